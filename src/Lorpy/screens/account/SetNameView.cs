namespace Lorpy.Screens;

/// <summary>Asks for the player's name.</summary>
public sealed class SetNameView : BaseModalView
{
    private InputField inputField => Content<InputField>("InputField");

    /// <summary>A forced name cannot be dismissed, so one is suggested: the game needs no keyboard.</summary>
    public void UpdateView(bool forceSet)
    {
        closeButton.Active = !forceSet;
        inputField.Text = forceSet ? Platform.Random.Pick("SuggestedNames".Localization().Split(' ')) : "";
        inputField.SelectAll();
        inputField.Focus();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Content<Button>("OkButton").Clicked += Confirm;
        inputField.Submitted += _ => Confirm();
    }

    private void Confirm() => Game.Instance.userSys.SetName(inputField.Text);
}
