/*
 * Pairs buttons with languages by position, so UpdateView needs a list with at least as many
 * languages as there are buttons.
 */
namespace Lorpy.Screens;

/// <summary>One button a language; the current one is ticked.</summary>
public sealed class LanguagesView : BaseModalView
{
    private IReadOnlyList<GameLanguage> _supportLanguages = [];

    private IEnumerable<(int Index, GameButton Item)> languageButtons => Content<Node>("Languages").Children.OfType<GameButton>().Index();

    public void UpdateView(IReadOnlyList<GameLanguage> supportLanguages, GameLanguage currentLanguage)
    {
        _supportLanguages = supportLanguages;
        foreach (var (index, button) in languageButtons)
        {
            var isCurrent = supportLanguages[index] == currentLanguage;
            button.SetText($"{(isCurrent ? "[icon_check]" : "")}{supportLanguages[index].String()}");
            // SetTone runs before Sprite is read, so the disabled button wears the sprite it has
            // after the tone change.
            button.SetTone(isCurrent ? Tone.Gold : Tone.Blue).DisabledSprite = button.Sprite;
            button.Interactable = !isCurrent;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (index, button) in languageButtons)
        {
            // Reads the field at click time, so a handler bound once follows the list that
            // UpdateView stored last.
            button.Clicked += () => Game.Instance.mainSys.ChangeLanguage(_supportLanguages[index]);
        }
    }
}
