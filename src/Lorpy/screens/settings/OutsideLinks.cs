namespace Lorpy.Screens;

/// <summary>The addresses outside the game, from the build's settings. One that is left empty is null.</summary>
public static class OutsideLinks
{
    public static string? PrivacyPolicy => Setting("PrivacyPolicy");

    public static string? Chat => Setting("Chat");

    /// <summary>The game's page in the store that it was installed from.</summary>
    public static string? StorePage => Setting(Game.Instance.storeSys.isAmazonStore ? "AmazonStorePage" : "StorePage");

    public static string? SupportMail => Setting("SupportMail") is { } address
        ? $"mailto:{address}?subject={MyEscapeURL("INQUIRY")}&body={MyEscapeURL("Write here")}"
        : null;

    /// <summary>Mail programs want a space as %20, never as a plus.</summary>
    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    private static string? Setting(string name) => Platform.Settings[$"Links:{name}"] is { Length: > 0 } address ? address : null;
}
