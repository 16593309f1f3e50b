/*
 * Shows a promotion's text blinking between two colours, with the guaranteed unit's picture beside
 * it, or hides itself when given null.
 */
namespace Lorpy.Store;

/// <summary>The blinking announcement of a guaranteed-unit promotion.</summary>
public sealed class SpecialEventLabel : Button
{
    private const float BlinkSeconds = 0.2f;

    private static readonly (Color From, Color To)[] Blinks =
    [
        (Color.FromBytes(0, 200, 41), Color.FromBytes(222, 191, 255)),
        (Color.FromBytes(255, 137, 16), Color.FromBytes(0, 234, 47)),
        (Color.FromBytes(0, 161, 250), Color.FromBytes(255, 181, 16)),
    ];

    public Label text => field ??= Find<Label>("Text");

    public Promotion? promotion { get; private set; }

    public void SetPromotion(Promotion? shown)
    {
        promotion = shown;
        Active = shown is not null;
        // Ends the endless blink of the previous promotion, or two tweens would fight over the
        // text's colour.
        Tween.KillAll(text);
        if (shown is not null)
        {
            // Neighbouring labels get different colours: positions 0, 1 and 2 take a pair each,
            // and 3 starts over.
            var (from, to) = Blinks[SiblingIndex % Blinks.Length];
            text.Text = shown.text;
            Find<Image>("Guest").Sprite = shown is GuaranteedUnitPromotion { guaranteedUnit: { } guest }
                ? Ui.Sprite(guest.GetAvatarPath())
                : null;
            text.Tinted(from).TweenColor(to, BlinkSeconds).SetLoops(Tween.Forever, LoopType.Yoyo);
        }
    }
}
