using static SDL.SDL3;

namespace Lorpy.Desktop;

/// <summary>The real machine: its locale, clipboard and browser.</summary>
internal sealed class DesktopDevice : Device
{
    public const string IdFile = "device-id";

    public DesktopDevice(DataFolder files)
    {
        // The id lives beside the save, so that a copied data folder still counts as the same device.
        try
        {
            if (!files.Exists(IdFile))
            {
                files.WriteText(IdFile, Guid.NewGuid().ToString("N"));
            }

            Id = files.ReadText(IdFile);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The first thing that a new game writes, so a full disk is found here.
            throw DataFolderLock.Unusable(files.Path, files.PathOf(IdFile), error);
        }

        Country = PreferredLocale().Country;
        Language = PreferredLanguage();
    }

    /// <summary>The language that the system prefers, which a first run starts in.</summary>
    public static SystemLanguage PreferredLanguage() => PreferredLocale() switch
    {
        ("zh", "TW" or "HK" or "MO") => SystemLanguage.ChineseTraditional,
        ("zh", "CN" or "SG") => SystemLanguage.ChineseSimplified,
        ("zh", _) => SystemLanguage.Chinese,
        ("en", _) => SystemLanguage.English,
        _ => SystemLanguage.Other,
    };

    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    protected override bool Launch(Uri url) => SDL_OpenURL(url.AbsoluteUri);

    private static unsafe (string Language, string Country) PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var first = count > 0 ? (PtrToStringUTF8(locales[0]->language) ?? "", PtrToStringUTF8(locales[0]->country) ?? "") : ("", "");
        SDL_free(locales);
        return first;
    }
}
