namespace Lorpy.App;

/// <summary>A label that shows the text of a key in the current language, until code gives it another text.</summary>
public class LocalizableText : Label
{
    public string? key { get; set; }

    /// <summary>What the key last gave. Any other text on the label was put there by code and is left alone.</summary>
    public string LocalizedText { get; set; } = "";

    protected override void OnEnable()
    {
        Localize(null);
        this.Observe(Constants.NotificationLanguageChanged, Localize);
    }

    private void Localize(Notification? notification)
    {
        if (!string.IsNullOrEmpty(key) && Text == LocalizedText)
        {
            Text = LocalizedText = key.Localization();
        }
    }
}
