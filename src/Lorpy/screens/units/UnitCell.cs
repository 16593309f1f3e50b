namespace Lorpy.Screens;

/// <summary>A place for one Lorpy: its avatar, deploy cost and level, or an empty hollow.</summary>
public sealed class UnitCell : BaseView
{
    private const float LandingScale = 1.18f;
    private const float LandingSeconds = 0.3f;

    public Image unitImage => field ??= Find<Image>("UnitBGImage/UnitImage");

    public Unit? unit { get; private set; }

    /// <summary>Whether it is lit up as the place where a dragged unit would land.</summary>
    public bool selected
    {
        get => Find("HighlightedImage").Active;
        set => Find("HighlightedImage").SetPulsing(value);
    }

    public void SetUnit(Unit? value)
    {
        unit = value;
        var card = Find("UnitBGImage");
        card.Active = value is not null;
        unitImage.Sprite = value is null ? null : Ui.Sprite(value.config.GetAvatarPath());
        if (value is not null)
        {
            card.Color = Theme.RarityColor(value.config.rarity);
            card.Find<PriceTag>("TextBGImage/CostText").text.Text = $"{value.config.cost}";
            card.Find<Label>("TextBGImage/LevelText").Text = UnitSystem.LevelText(value);
        }
    }

    public void SetAlpha(float alpha) => Alpha = alpha;

    public void PlayLandingAnimation()
    {
        Tween.KillAll(this);
        this.Scaled(LandingScale).TweenScale(1, LandingSeconds).SetEase(Ease.OutBack).SetUnscaled();
    }
}
