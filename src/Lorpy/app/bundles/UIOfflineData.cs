namespace Lorpy.App;

/// <summary>Restores the boxes of an interface template and restarts its particles; what is shown or hidden stays so.</summary>
public sealed class UIOfflineData : OfflineData
{
    protected override Action Remember(Node node) => RememberPlacement(node) + node switch
    {
        Widget widget => RememberBox(widget),
        ParticleEmitter emitter => emitter.Restart,
        _ => null,
    };

    private static Action RememberBox(Widget widget)
    {
        var box = (widget.AnchorMin, widget.AnchorMax, widget.Pivot, widget.Size);
        return () => (widget.AnchorMin, widget.AnchorMax, widget.Pivot, widget.Size) = box;
    }
}
