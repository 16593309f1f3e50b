/*
 * Builds a modal sheet that asks the player to confirm or cancel a practice purchase, and reports
 * the choice to a callback as true or false. The dimmer blocks the screen behind the panel while
 * the question is open.
 */
namespace Lorpy.Store;

/// <summary>The practice till's own question, over everything of the game's.</summary>
public sealed class TillSheet : Canvas
{
    public static void Ask(string title, string price, Action<bool> onAnswer)
    {
        var sheet = Game.Instance.Add(new TillSheet { Name = nameof(TillSheet), SortingOrder = UiLayer.PlatformSheets }.With(
            new ColorBox { Name = "Dimmer", Color = Theme.Dimmer }.Stretch().Blocking(),
            Ui.Panel().Sized(1200, 720).With(
                Ui.Caption("PracticeTill", TextStyle.Note).Band(Anchor.Top, 50, -50),
                Ui.Text("Title", TextStyle.Heading).FontSized(66).Band(Anchor.Top, 90, -110, 60)
                    .Configure(label => label.Text = $"{title} · {price}"),
                Ui.Well().Band(Anchor.Center, 260, 0, 70).With(Ui.Caption("PracticeTillNotice").FontSized(44).Stretch(30)),
                Ui.Row("Buttons", 40, Ui.Button("Cancel", "Cancel", Tone.Blue), Ui.Button("Confirm", "Confirm"))
                    .Band(Anchor.Bottom, 120, 66))));
        // The paths follow the names given above, so renaming a button or its row breaks these
        // lookups.
        sheet.Find<Button>("Panel/Buttons/Cancel").Clicked += () => Answer(false);
        sheet.Find<Button>("Panel/Buttons/Confirm").Clicked += () => Answer(true);

        void Answer(bool confirmed)
        {
            // The sheet goes first, so that it is already on its way out if the callback opens
            // something else.
            sheet.Destroy();
            onAnswer(confirmed);
        }
    }
}
