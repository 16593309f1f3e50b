namespace Lorpy.Screens;

/// <summary>A child of a camera that runs the world's picture through a shader while it is active.</summary>
public abstract class ScreenEffect(string shader) : Node
{
    private Camera? _camera;

    protected ScreenPass Pass { get; } = new(shader);

    protected override void OnEnable()
    {
        _camera = (Camera)Parent!;
        _camera.Passes.Add(Pass);
    }

    protected override void OnDisable() => _camera?.Passes.Remove(Pass);
}
