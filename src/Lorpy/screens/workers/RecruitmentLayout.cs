/*
 * Builds the dialog that RecruitmentView runs; the names given here are the keys by which that
 * view finds its slider and count label.
 */
namespace Lorpy.Screens;

/// <summary>A slider over a recruit button.</summary>
public static class RecruitmentLayout
{
    public static RecruitmentView Create() => Ui.Dialog<RecruitmentView>(
        "Recruit", 1000, 440,
        Ui.Caption("RecruitHowMany").Named("DescriptionText").Band(Anchor.Top, 70),
        Ui.Text("CountText", TextStyle.Heading).At(0, 90),
        Ui.Slider("CountSlider").Configure(slider => slider.WholeNumbers = true),
        Ui.Button("Button", "Recruit").At(Anchor.Bottom));
}
