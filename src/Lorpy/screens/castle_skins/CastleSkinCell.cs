/*
 * Turns a skin row and two flags into what the cell shows, and sends taps to an alert or to the
 * castle system. The handlers wired in OnCreate read skin at the moment of the tap, so SetSkin
 * must have run by then.
 */
namespace Lorpy.Screens;

/// <summary>One castle look: its picture tells its story, and its button buys it or puts it in use.</summary>
public sealed class CastleSkinCell : BaseView
{
    public Button castleButton => field ??= Find<Button>("CastleImage");

    public GameButton bottomButton => field ??= Find<GameButton>("Button");

    public CastleRow? skin { get; private set; }

    public void SetSkin(CastleRow shown, bool inUse, bool unlocked)
    {
        skin = shown;
        Find<Label>("TitleBar/Text").Text = shown.name.Localization();
        castleButton.Sprite = Ui.Sprite(shown.spritePath);
        Find("InUse").Active = inUse;

        var usable = unlocked || shown.forGoldPass;
        // A null price means either usable or not for sale, and usable tells them apart: "Use" on
        // green, or "SkinUnavailable" on a disabled orange button.
        var price = usable ? null : shown.GetPrice();
        var text = price is null ? (usable ? "Use" : "SkinUnavailable").Localization() : GameButton.CreateFormatText(price);
        bottomButton.SetTone(usable ? Tone.Green : Tone.Orange).Active = !inUse;
        bottomButton.buttonEnabled = usable || price is not null;
        bottomButton.SetText(text, shown.forGoldPass ? "ForGoldPassMembers".Localization() : null);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        castleButton.Clicked += () => Game.Instance.ShowAlert(skin!.name.Localization(), skin.description.Localization());
        bottomButton.Clicked += () => Game.Instance.castleSys.UseCastleSkin(skin!);
    }
}
