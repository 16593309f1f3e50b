namespace Lorpy.Tests;

/// <summary>Remembers what has been clicked, so as to prefer what has not, and what leads to what has not.</summary>
public sealed class Habits(Random random)
{
    /// <summary>The share of a screen's appeal that rubs off on the control that opened it.</summary>
    private const double Carry = 0.5;

    private const int WhimOdds = 30;
    private const int WhimClicks = 10;
    private const double WhimAppeal = 3;

    private readonly Dictionary<string, int> _whims = [];
    private readonly Dictionary<string, int> _uses = [];
    private readonly Dictionary<string, double> _promise = [];
    private string? _last;

    public Target Choose(List<Target> targets)
    {
        var kinds = targets.ToLookup(target => target.Kind);
        if (_last is not null && !kinds.Contains(_last))
        {
            _promise[_last] = Carry * kinds.Max(Appeal);
        }

        // Of draws that are exponential at each kind's rate, the smallest falls to a kind in proportion to that rate.
        var chosen = kinds.MinBy(kind => -Math.Log(random.NextDouble()) / (HasWhim(kind.Key) ? WhimAppeal : Appeal(kind)))!;
        _last = chosen.Key;
        _whims[_last] = HasWhim(_last) ? _whims[_last] - 1 : !chosen.First().Leaves && random.Next(WhimOdds) == 0 ? WhimClicks : 0;
        _uses[_last] = _uses.GetValueOrDefault(_last) + 1;
        _promise.Remove(_last);
        return chosen.ElementAt(random.Next(chosen.Count()));
    }

    /// <summary>Now and then the player keeps coming back to one control, which is how limits are reached and lists gone through.</summary>
    private bool HasWhim(string kind) => _whims.GetValueOrDefault(kind) > 0;

    private double Appeal(IGrouping<string, Target> kind) => Math.Max(
        _promise.GetValueOrDefault(kind.Key),
        Math.Pow(1 + _uses.GetValueOrDefault(kind.Key) / Math.Sqrt(kind.Count()), -2));
}
