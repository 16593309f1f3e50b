namespace Lorpy.Screens;

/// <summary>Asks for the player's name.</summary>
public sealed class SetNameView : BaseModalView
{
    // Said once for each time the name is cut, not for every key pressed after.
    private bool _toldOfCut;

    private InputField inputField => Content<InputField>("InputField");

    /// <summary>A forced name cannot be dismissed, so one is suggested: the game needs no keyboard.</summary>
    public void UpdateView(bool forceSet)
    {
        closeButton.Active = !forceSet;
        inputField.Text = forceSet ? Platform.Random.Pick("SuggestedNames".Localization().Split(' ')) : "";
        _toldOfCut = false;
        FocusName();
    }

    /// <summary>Gives the field the keyboard again, with its text selected to be typed over.</summary>
    public void FocusName()
    {
        inputField.SelectAll();
        inputField.Focus();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Content<Button>("OkButton").Clicked += Confirm;
        inputField.Submitted += _ => Confirm();
        inputField.Changed += text => _toldOfCut &= text.EnumerateRunes().Count() >= inputField.CharacterLimit;
        inputField.Cut += () =>
        {
            if (!_toldOfCut)
            {
                _toldOfCut = true;
                Game.Instance.Log("NameCut".Localization());
            }
        };
    }

    private void Confirm() => Game.Instance.userSys.SetName(inputField.Text);
}
