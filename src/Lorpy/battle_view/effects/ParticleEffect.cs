namespace Lorpy.BattleView;

/// <summary>The root of a short effect. Its emitters fire, and it is heard and felt, whenever it is activated.</summary>
public sealed class ParticleEffect : Node
{
    private const float TremorSeconds = 0.7f;
    private const int TremorVibrato = 14;

    /// <summary>Scaled seconds until nothing of it is left to see.</summary>
    public float Duration { get; set; }

    public string? Sound { get; set; }

    /// <summary>How far it shakes the camera, in world units.</summary>
    public float Tremor { get; set; }

    protected override void OnEnable()
    {
        if (Sound is not null)
        {
            // One channel for each sound, so that forty at once are no louder than one.
            Game.Instance.PlaySound(Sound, Platform.Audio.Channel(Sound));
        }

        if (Tremor > 0)
        {
            Camera.Main.Shake(new Vector2(Tremor), TremorSeconds, TremorVibrato);
        }
    }
}
