namespace Lorpy.Tests;

/// <summary>What random players have done and seen, added up over any number of them.</summary>
public sealed class Coverage
{
    private readonly SortedSet<string> _knownViews = [];
    private readonly SortedDictionary<string, int> _blemishes = [];

    /// <summary>How often each action was taken.</summary>
    public SortedDictionary<string, int> Actions { get; } = [];

    /// <summary>After how many actions each scene and view was showing.</summary>
    public SortedDictionary<string, int> Places { get; } = [];

    public void Record(string action)
    {
        Count(Actions, action);
        Count(Places, Scenes.Active.Name is "" ? Constants.SplashScene : Scenes.Active.Name);
        foreach (var view in ScreenRules.AllViews())
        {
            _knownViews.Add(view.GetType().Name);
            if (view.isShowing)
            {
                Count(Places, view.GetType().Name);
            }
        }
    }

    /// <summary>Notes what looks wrong on the screen. It fails nothing, as the screen may be in the middle of a movement.</summary>
    public void Inspect()
    {
        foreach (var problem in ScreenInspector.Problems())
        {
            Count(_blemishes, problem);
        }
    }

    public override string ToString() =>
        $"""
        {Actions.Values.Sum()} actions: {Listed(Actions)}
        Reached: {Listed(Places)}
        Not reached: {string.Join(", ", _knownViews.Except(Places.Keys))}
        Worth a look:{string.Concat(_blemishes.Select(each => $"\n  {each.Value} x {each.Key}"))}
        """;

    private static void Count(SortedDictionary<string, int> counts, string name) => counts[name] = counts.GetValueOrDefault(name) + 1;

    private static string Listed(SortedDictionary<string, int> counts) =>
        string.Join(", ", counts.Select(each => $"{each.Key} {each.Value}"));
}
