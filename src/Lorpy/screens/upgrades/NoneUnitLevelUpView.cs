namespace Lorpy.Screens;

/// <summary>The old and new value of an upgraded stat. Closing it also ends the animation beneath.</summary>
public sealed class NoneUnitLevelUpView : BaseModalView
{
    public void UpdateView(Sprite? avatar, Dictionary<string, string> model)
    {
        Content<Image>("Avatar").Sprite = avatar;
        titleText.Text = model["name"];
        Content<Label>("LevelText").Text = model["level"];
        FindInChildren<AttributeChangedCell>()!.SetChange(model["oldValue"], model["newValue"]);
    }

    public override void CloseView()
    {
        base.CloseView();
        rootController?.CloseView<LevelUpAnimationView>();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Content<Button>("OkButton").Clicked += CloseView;
    }
}
