namespace Lorpy.Screens;

/// <summary>Asks for the player's name.</summary>
public sealed class SetNameView : BaseModalView
{
    private InputField inputField => Content<InputField>("InputField");

    /// <summary>A forced name cannot be dismissed.</summary>
    public void UpdateView(bool forceSet)
    {
        closeButton.Active = !forceSet;
        inputField.Text = "";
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
