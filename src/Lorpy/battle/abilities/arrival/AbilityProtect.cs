/*
 * Rolls the chance once on arrival and, on success, adds a protect status that lasts the
 * configured frames.
 */
namespace Lorpy.Battle;

/// <summary>A chance to arrive immune to blows for a while.</summary>
public sealed class AbilityProtect : EntityAbility
{
    public int frames { get; set; }

    /// <summary>
    /// The cast comes before the division so that part seconds survive for the one decimal shown.
    /// </summary>
    protected override object[] DescriptionValues => [OneDecimal((float)frames / FramesPerShownSecond)];

    public override void Init(AbilityParameters parameters) => frames = parameters.Expect(1) ? parameters.Int(0) : frames;

    public override void Handle(Entity owner, Entity other)
    {
        if (IsSucess())
        {
            owner.AddStatus(new StatusProtect(frames, showIcon: true));
        }
    }
}
