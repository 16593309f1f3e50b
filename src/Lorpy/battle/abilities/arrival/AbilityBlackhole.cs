/*
 * Gives the arriving owner a life countdown of the configured frames and raises two of its status
 * flags.
 */
namespace Lorpy.Battle;

/// <summary>Nothing can touch the owner, but it lasts only so long.</summary>
public sealed class AbilityBlackhole : EntityAbility
{
    public int frames { get; private set; }

    protected override object[] DescriptionValues => [frames / FramesPerShownSecond];

    /// <summary>
    /// A list that fails the check leaves frames unchanged, which is 0 on a fresh ability.
    /// </summary>
    public override void Init(AbilityParameters parameters) => frames = parameters.Expect(1) ? parameters.Int(0) : frames;

    public override void Handle(Entity owner, Entity other)
    {
        owner.AddStatus(new StatusLifeCountDown(frames));
        // Or-ing keeps the flags that are already set.
        owner.statusFlag |= EntityFlags.Hidden | EntityFlags.ShockProof;
    }
}
