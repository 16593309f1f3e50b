namespace Lorpy.Meta;

/// <summary>An unseen cover that swallows every press but those on one widget, which reach whatever lies under it.</summary>
public sealed class GuideView : Widget
{
    public GuideView() => CatchesPointer = true;

    /// <summary>Without one, everything passes.</summary>
    public Widget? target { get; set; }

    public override bool HandlesPress => true;

    public override bool IsRaycastLocationValid(Vector2 screenPoint) => target is not null && !target.ScreenRect.Contains(screenPoint);
}
