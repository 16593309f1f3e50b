namespace Lorpy.Screens;

/// <summary>The icon of one ability; holding it asks for the description.</summary>
public sealed class AbilityIconCell : BaseView
{
    public Image iconImage => field ??= Find<Image>("IconImage");

    public UIPresser presser => field ??= FindInChildren<UIPresser>(includeInactive: true)!;

    public EntityAbility? ability { get; private set; }

    public bool isPressed => presser.pressed;

    public void SetAbility(EntityAbility? value)
    {
        ability = value;
        iconImage.Sprite = value is null ? null : Ui.Sprite(value.config.iconPath);
    }
}
