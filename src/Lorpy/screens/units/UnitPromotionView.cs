/*
 * Shows a unit's rendered character, name and rarity, with the guarantee ribbon only when asked
 * for. The character is loaded in UpdateView and destroyed when the view is disabled.
 */
namespace Lorpy.Screens;

/// <summary>Presents the Lorpy that a promotion guarantees. A tap anywhere closes it.</summary>
public sealed class UnitPromotionView : BaseView
{
    private UnitUIRender UnitRender => field ??= FindInChildren<UnitUIRender>()!;

    public void UpdateView(UnitRow unit, bool guarantee)
    {
        UnitRender.LoadCharacter(unit, UnitUIRender.FacingLeft);
        Find<Label>("NameText").Text = unit.name.Localization();
        FindInChildren<RarityText>()!.SetRarity(unit.rarity);
        Find("GuaranteeBar").Active = guarantee;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Find<Button>("CloseButton").Clicked += () => rootController!.CloseView(this);
    }

    /// <summary>
    /// UpdateView has to run again before the next showing, as nothing else here reloads the
    /// character.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        UnitRender.DestroyCharacter();
    }
}
