namespace Lorpy.BattleView;

/// <summary>Hands effects back to their manager when their time is up. It lives in the scene, and dies with it and them.</summary>
internal sealed class EffectTimer(EffectsManager manager) : Node
{
    private const float SameSpot = 0.9f;
    private const int MaxOnOneSpot = 2;

    private readonly List<(string Name, Node Effect, Vector2 Position, float EndsAt, Action? OnComplete)> playing = [];

    public void Watch(string name, Node effect, float seconds, Action? onComplete) =>
        playing.Add((name, effect, effect.WorldPosition, Time.Elapsed + seconds, onComplete));

    /// <summary>Whether one more of an effect would only bury the fighters, as when one blow lands on a whole heap of them.</summary>
    public bool IsCrowded(string name, Vector2 position)
    {
        var nearby = 0;
        foreach (var other in playing)
        {
            if (other.Name == name && Vector2.Distance(other.Position, position) < SameSpot && ++nearby == MaxOnOneSpot)
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnLateUpdate()
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var (name, effect, _, endsAt, onComplete) = playing[i];
            if (Time.Elapsed >= endsAt)
            {
                playing.RemoveAt(i);
                manager.Recycle(name, effect);
                onComplete?.Invoke();
            }
        }
    }
}
