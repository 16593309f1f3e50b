/*
 * Fills the level-up dialog with a unit's portrait and name and with old and new values for level,
 * health and power, and closes it on OK.
 */
namespace Lorpy.Screens;

/// <summary>Reports what a gift did for a Lorpy.</summary>
public sealed class LevelUpView : BaseModalView
{
    /// <summary>
    /// The dictionary must hold all six keys, as indexing a missing one throws.
    /// </summary>
    public void UpdateView(Unit unit, Dictionary<string, string> dict)
    {
        Content<Image>("Meadow/Avatar").Sprite = Ui.Sprite(unit.config.GetAvatarPath());
        Content<Label>("Meadow/NameText").Text = unit.GetLocalizedName();
        Content<AttributeChangedCell>("LevelCell").SetChange(dict["oldLevel"], dict["newLevel"]);
        Content<AttributeChangedCell>("HealthCell").SetChange(dict["oldHealth"], dict["newHealth"]);
        Content<AttributeChangedCell>("PowerCell").SetChange(dict["oldPower"], dict["newPower"]);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Content<Button>("OkButton").Clicked += CloseView;
    }
}
