/*
 * Plays the celebration for one upgrade as a timed routine. UpdateView sets the picture, name and
 * sound, then starts Play, which types the dots, swaps in the caption, swells it and waits for
 * that to end. Then it either opens the details on top, whose closing also closes this view, or
 * closes itself.
 */
using System.Collections;

namespace Lorpy.Screens;

/// <summary>A drum roll of dots and a swelling caption after the castle, cannon, alchemist or a worker gains a level.</summary>
public sealed class LevelUpAnimationView : BaseView
{
    private const string Dots = "•     •     •";
    private const float SecondsPerCharacter = 0.06f;
    private const float CaptionScale = 1.5f;
    private const float SwellSeconds = 0.8f;
    private const float SettleSeconds = 0.4f;

    /// <summary>
    /// The model must hold "name"; with showDetails it also needs "level", "oldValue" and
    /// "newValue", as a missing key throws.
    /// </summary>
    public void UpdateView(string imageFile, Dictionary<string, string> model, string sound, bool showDetails)
    {
        var picture = Find<Image>("Image").Sprite = Ui.Sprite(imageFile);
        Find<Label>("AttributeText").Text = model["name"];
        Game.Instance.PlaySound(sound);
        // A routine still running from an earlier call would write to the same caption and could
        // close the view too soon.
        StopAllRoutines();
        StartRoutine(Play(picture, model, showDetails));
    }

    private IEnumerator Play(Sprite? picture, Dictionary<string, string> model, bool showDetails)
    {
        var caption = Find<Label>("LevelUpText");
        // Spaces count as characters, so they make the pauses between the dots.
        for (var length = 1; length <= Dots.Length; length++)
        {
            caption.Text = Dots[..length];
            yield return Wait.Seconds(SecondsPerCharacter);
        }

        yield return Wait.Seconds(SecondsPerCharacter);
        caption.Text = "LevelUp".Localization();
        Find<ParticleEmitter>("Sparkles").Restart();
        Tween.Sequence(caption).Append(caption.TweenScale(CaptionScale, SwellSeconds)).Append(caption.TweenScale(1, SettleSeconds));
        // Lasts as long as both tweens together, 0.8 + 0.4 = 1.2 seconds, so nothing opens or
        // closes while the caption is moving.
        yield return Wait.Seconds(SwellSeconds + SettleSeconds);

        var window = rootController!;
        if (showDetails)
        {
            window.ShowView<NoneUnitLevelUpView>(isModal: true).UpdateView(picture, model);
        }
        else
        {
            window.CloseView(this);
        }
    }
}
