namespace Lorpy.Screens;

/// <summary>How stats read in the character dialogs. Times and speeds are shown as they feel at battle pace.</summary>
public static class StatText
{
    private const float FramesPerShownSecond = 45;
    private const float SpeedDivisor = 1.5f;

    public static string Whole(int value) => $"{value}";

    public static string Range(float min, float max) => min < 0.01f ? $"{max:0.0}m" : $"{min:0.0}m - {max:0.0}m";

    public static string Interval(int frames) => $"{frames / FramesPerShownSecond:0.0}s";

    public static string Speed(float speed) => $"{speed / SpeedDivisor:0.0}";

    public static string Recharge(int frames) => $"{2 * frames / 3 / (float)Constants.FramesPerSecond:0.0}s";

    public static string DeployLimit(int limit) => limit <= 0 ? "∞" : $"{limit}";
}
