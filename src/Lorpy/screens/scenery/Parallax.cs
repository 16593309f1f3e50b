namespace Lorpy.Screens;

/// <summary>A layer that follows part of the camera's movement, and so looks farther away.</summary>
public sealed class Parallax : Node
{
    private Vector2 _cameraPosition;

    /// <summary>The camera to follow; the main one when null.</summary>
    public Node? cam { get; set; }

    /// <summary>1 stays with the camera, 0 with the ground, and less than 0 is in front of it.</summary>
    public float effects { get; set; }

    private Vector2 CameraPosition => (cam ?? Camera.Main).WorldPosition;

    protected override void OnStart() => _cameraPosition = CameraPosition;

    protected override void OnLateUpdate()
    {
        Position += effects * (CameraPosition - _cameraPosition);
        _cameraPosition = CameraPosition;
    }
}
