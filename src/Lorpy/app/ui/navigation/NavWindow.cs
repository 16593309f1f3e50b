namespace Lorpy.App;

/// <summary>The frame round navigation pages: a title and a back button, under "TopPin".</summary>
public sealed class NavWindow : BaseView
{
    public Button backButton => Find<Button>("TopPin/BackButton");

    public Label titleText => Find<Label>("TopPin/Title/Text");
}
