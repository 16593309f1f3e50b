namespace Lorpy.Screens;

/// <summary>The pop-up that names and explains an ability.</summary>
public sealed class AbilityInfoView : PopUpView
{
    public void Show(Sprite? icon, string name, string description)
    {
        Show(description, icon);
        Find<Label>("NameText").Text = name;
    }
}
