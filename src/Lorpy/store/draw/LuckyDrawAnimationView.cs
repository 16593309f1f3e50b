/*
 * Runs the draw's animation as a chain of routines. Play resets the view and starts Open, which
 * plays the flower, covers the screen with the mask and waits for rewards. OnClickedOkButton is
 * then the step forward for the button, for Open and for the item alert alike: it starts
 * ShowRewards while _index is below the reward count, and closes the view after the last. Play
 * overwrites rewards, so a result that arrives later must be handed to SetRewards after Play.
 */
using System.Collections;

namespace Lorpy.Store;

/// <summary>Grows the lucky flower, then reveals what was in it, one reward at a time: first as a shadow, then in full colour.</summary>
public sealed class LuckyDrawAnimationView : BaseView
{
    private const float OpeningSeconds = 2.3f;
    private const float CoverSeconds = 0.2f;
    private const float ShadowSeconds = 1.2f;
    private const float FadeSeconds = 1;
    private const float RarityDelay = 2;

    /// <summary>
    /// Seconds from the start of Open; the last sound, at 2.15, still falls within the 2.3 of
    /// OpeningSeconds.
    /// </summary>
    private static readonly (float Time, string Sound)[] OpeningSounds =
        [(0.35f, "pop"), (0.6f, "atk_splash"), (1, "whoosh"), (2.15f, "chest_open")];

    /// <summary>
    /// Index of the next reward. ShowRewards raises it before the caption is written, so the first
    /// of ten reads "1 / 10".
    /// </summary>
    private int _index;

    /// <summary>Null while the result is still awaited.</summary>
    public IReadOnlyList<GameReward>? rewards { get; private set; }

    public GameButton okButton => Find<GameButton>("OkButton");

    private Node opening => Find("Opening");

    private Widget prize => Find<Widget>("Prize");

    private Widget caption => Find<Widget>("Caption");

    private Node mask => Find("WhiteMask");

    private UnitUIRender unitRender => prize.Find<UnitUIRender>("Unit");

    private ItemCell itemCell => prize.Find<ItemCell>("ItemCell");

    private RarityText rarityText => caption.Find<RarityText>("RarityText");

    public void SetRewards(IReadOnlyList<GameReward> drawn) => rewards = drawn;

    /// <summary>A reward that turned into an item asks its own question as it is revealed, so there is nothing to add here.</summary>
    public void ShowLorpyToItemAlert()
    {
    }

    public void Play(string skin, IReadOnlyList<GameReward>? drawn = null)
    {
        (rewards, _index) = (drawn, 0);
        okButton.Active = prize.Active = caption.Active = Find("Stage").Active = Find("Confetti").Active = false;
        opening.Active = true;
        mask.Alpha = 0;
        var flower = opening.Find<SkeletonNode>("Flower");
        flower.Skin = skin;
        flower.Play("animation");
        StartRoutine(Open());
    }

    protected override void OnCreate() => okButton.Clicked += OnClickedOkButton;

    /// <summary>
    /// The delayed sounds and rarity text are registered under this view, and the fades run on the
    /// mask, so both are killed before they can act on a hidden view.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Tween.KillAll(this);
        Tween.KillAll(mask);
        unitRender.DestroyCharacter();
    }

    private void OnClickedOkButton()
    {
        // An empty list, like a finished one, makes this false and closes the view.
        if (_index < rewards?.Count)
        {
            StartRoutine(ShowRewards());
        }
        else
        {
            rootController?.CloseView(this);
        }
    }

    private IEnumerator Open()
    {
        foreach (var (time, sound) in OpeningSounds)
        {
            Tween.After(time, () => Game.Instance.PlaySound(sound), this);
        }

        yield return Wait.Seconds(OpeningSeconds);
        mask.TweenAlpha(1, CoverSeconds);
        yield return Wait.Seconds(CoverSeconds);
        // If Play got no rewards, the screen stays covered here until SetRewards is called.
        yield return Wait.Until(() => rewards is not null);
        OnClickedOkButton();
    }

    /// <summary>Reveals the next reward.</summary>
    private IEnumerator ShowRewards()
    {
        var reward = rewards![_index++];
        okButton.Active = false;
        // Later rewards need the cover again, since Celebrate has faded it out; the stage is
        // swapped behind it.
        mask.TweenAlpha(1, CoverSeconds);
        yield return Wait.Seconds(CoverSeconds);

        var unit = reward.GetUnitConfig();
        // Comparing a null rarity gives false, so an item is never epic.
        var isEpic = unit?.rarity >= UnitRarity.Epic;
        var figure = ShowShadow(reward, unit);
        if (isEpic)
        {
            Game.Instance.PlaySound(Constants.SoundEpicGot);
        }

        rarityText.Active = false;
        // For an epic unit the rarity appears 2 seconds after the shadow, which is 0.8 seconds
        // into the celebration, as that starts after 1.2. Otherwise the delay is 0, but the
        // caption around it stays hidden until Celebrate.
        Tween.After(isEpic ? RarityDelay : 0, () => rarityText.Active = unit is not null, this);
        yield return Wait.Seconds(ShadowSeconds);

        Celebrate(figure, unit);
        yield return Wait.Seconds(FadeSeconds);

        if (reward.type == RewardType.LorpyToItem && unit is not null)
        {
            // The alert gets the step forward as its callback, so the OK button stays hidden for
            // such a reward.
            Game.Instance.ShowAlertLorpyToItem(unit, OnClickedOkButton);
        }
        else
        {
            okButton.Active = true;
        }
    }

    /// <summary>Puts the reward on the stage, and answers the node that is dark until it is revealed.</summary>
    private Node ShowShadow(GameReward reward, UnitRow? unit)
    {
        opening.Active = caption.Active = Find("Confetti").Active = false;
        Find("Stage").Active = prize.Active = true;
        itemCell.Active = unit is null;
        unitRender.Active = unit is not null;
        if (unit is null)
        {
            itemCell.SetReward(reward);
        }
        else
        {
            unitRender.LoadCharacter(unit, UnitUIRender.FacingLeft);
            rarityText.SetRarity(unit.rarity);
        }

        Find("Stage/Rays").Color = unit is null ? Theme.Gold : Theme.RarityColor(unit.rarity);
        caption.Find<Label>("NameText").Text = (unit?.name ?? reward.GetItemConfig()?.name)?.Localization() ?? "";
        caption.Find<Label>("CountText").Text = rewards?.Count > 1 ? $"{_index} / {rewards.Count}" : "";
        caption.Find<Label>("Story").Text = reward.type == RewardType.Lorpy ? unit?.description.Localization() ?? "" : "";
        caption.Find("New").Active = reward.type == RewardType.Lorpy;
        prize.Scaled(0.2f).TweenScale(1, ShadowSeconds / 2).SetEase(Ease.OutBack);
        // The character can be read because LoadCharacter has run above; black makes it the shadow
        // that Celebrate tints back to white.
        return (unit is null ? itemCell.image : (Node)unitRender.character!).Tinted(Color.Black);
    }

    private void Celebrate(Node figure, UnitRow? unit)
    {
        Game.Instance.PlaySound(Constants.SoundItemGot);
        mask.TweenAlpha(0, FadeSeconds);
        figure.TweenColor(Color.White, CoverSeconds);
        prize.PunchScale(0.12f, FadeSeconds / 2);
        caption.Active = true;
        Find("Confetti").Active = true;
        if (unit is not null && figure is SkeletonNode character)
        {
            character.Play("Happy", onComplete: () => character.Play(unit.defaultAnimation, loop: true));
        }
    }
}
