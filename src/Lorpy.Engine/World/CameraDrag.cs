namespace Lorpy.Engine;

/// <summary>A child of a camera that lets the player drag the world about. Deactivate it to switch dragging off.</summary>
public class CameraDrag : Node
{
    private const float Friction = 6;

    private Vector2 _velocity;

    /// <summary>Where the camera's centre may go. A box without height keeps it level; null sets no limit.</summary>
    public Rect? Limits { get; set; }

    /// <summary>Ends the glide that follows a drag.</summary>
    public void Stop() => _velocity = Vector2.Zero;

    protected override void OnDisable() => Stop();

    protected override void OnLateUpdate()
    {
        var camera = (Camera)Parent!;
        var deltaTime = MathF.Max(Time.UnscaledDeltaTime, 0.001f);
        if (Pulling() is { StartedOverUi: false } finger)
        {
            var step = finger.HasDragged ? -finger.ScreenDelta / camera.PixelsPerUnit : Vector2.Zero;
            camera.Position += step;
            _velocity = finger.HasDragged ? Vector2.Lerp(_velocity, step / deltaTime, 0.5f) : Vector2.Zero;
        }
        else
        {
            camera.Position += _velocity * deltaTime;
            _velocity = _velocity.Length() < 0.1f ? Vector2.Zero : _velocity * MathF.Exp(-Friction * deltaTime);
        }

        if (Limits is { } limits)
        {
            // Limits that cross mean the view is larger than the area: stay in its middle.
            var middle = limits.Center;
            camera.Position = Vector2.Clamp(camera.Position, Vector2.Min(limits.Min, middle), Vector2.Max(limits.Max, middle));
        }
    }

    /// <summary>
    /// The one finger down, or the one that went up in this frame: a quick drag may make its last stretch, or the whole of itself,
    /// in the frame in which it lets go.
    /// </summary>
    private static Finger? Pulling() => Input.Fingers switch
    {
        [var only] => only,
        [] when Input.Lifted is [var lifted] => lifted,
        _ => null,
    };
}
