/*
 * Holds the firing values read from its parameters for other code to use, and overrides no Handle.
 */
namespace Lorpy.Battle;

/// <summary>Tells the shooting AI how often to fire.</summary>
public sealed class AbilityShooter : EntityAbility
{
    public int fireInterval { get; private set; }

    public int attackMultiplier { get; private set; }

    public string bulletName { get; private set; } = "";

    protected override object[] DescriptionValues => [fireInterval / Constants.FramesPerSecond, attackMultiplier];

    public override void Init(AbilityParameters parameters)
    {
        // The three values change together; on a fresh ability a failed check leaves two zeros and
        // an empty name.
        if (parameters.Expect(3))
        {
            (fireInterval, attackMultiplier, bulletName) = (parameters.Int(0), parameters.Int(1), parameters.Text(2));
        }
    }
}
