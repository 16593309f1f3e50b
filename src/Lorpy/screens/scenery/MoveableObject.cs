namespace Lorpy.Screens;

/// <summary>Slides its children sideways while it is not paused.</summary>
public sealed class MoveableObject : Node
{
    public float speed { get; set; } = 1;

    public bool isPaused { get; set; } = true;

    protected override void OnUpdate()
    {
        if (!isPaused)
        {
            X += speed * Time.DeltaTime;
        }
    }
}
