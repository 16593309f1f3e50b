namespace Lorpy.Screens;

/// <summary>Runs the main camera's picture of the world through a shader for as long as it is active in a scene.</summary>
public abstract class ScreenEffect(string shader) : Node
{
    protected ScreenPass Pass { get; } = new(shader) { Enabled = false };

    protected override void OnEnable() => Camera.Main.Passes.Add(Pass);

    protected override void OnDisable() => Camera.Main.Passes.Remove(Pass);
}
