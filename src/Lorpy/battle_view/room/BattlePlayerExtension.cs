namespace Lorpy.BattleView;

/// <summary>How the two sides of a two-player battle are named on screen.</summary>
public static class BattlePlayerExtension
{
    public static string DisplayName(this BattlePlayer player) => player.isLocal ? "You".Localization() : player.username;
}
