namespace Lorpy.BattleView;

/// <summary>Hands effects back to their manager when their time is up. It lives in the scene, and dies with it and them.</summary>
internal sealed class EffectTimer(EffectsManager manager) : Node
{
    private readonly List<(string Name, Node Effect, float EndsAt, Action? OnComplete)> playing = [];

    public void Watch(string name, Node effect, float seconds, Action? onComplete) =>
        playing.Add((name, effect, Time.Elapsed + seconds, onComplete));

    protected override void OnLateUpdate()
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var (name, effect, endsAt, onComplete) = playing[i];
            if (Time.Elapsed >= endsAt)
            {
                playing.RemoveAt(i);
                manager.Recycle(name, effect);
                onComplete?.Invoke();
            }
        }
    }
}
