using System.Globalization;

namespace Lorpy.App;

/// <summary>Looks a key up where it stands: <c>"TryAgain".Localization()</c>.</summary>
public static class LocalizableStringExtension
{
    public static string Localization(this string key) => LxLocalizable.String(key);

    /// <summary>The text of the key with its placeholders ({0}, {1}...) filled in.</summary>
    public static string Localization(this string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, LxLocalizable.String(key), values);
}
