/*
 * Lets a drag move the content freely, then picks the neighbouring page at its end and eases
 * Progress there frame by frame. Setting currentPage alone does not scroll, since only the end of
 * a drag starts the easing.
 */
namespace Lorpy.App;

/// <summary>A sideways scroll view that turns one whole page for each swipe.</summary>
public sealed class PagedScrollView : ScrollView
{
    private const float SnapTolerance = 0.001f;

    private float _velocity;
    private bool _shouldSnap;

    public PagedScrollView()
    {
        Axis = Axis.Horizontal;
        Inertia = false;
    }

    public int pageCount { get; set; } = 2;

    public int currentPage { get; set; }

    public float smooth { get; set; } = 0.2f;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        _shouldSnap = false;
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        // Only the direction counts, not the distance: a swipe to the right goes back a page, and
        // the clamp holds at both ends.
        currentPage = Math.Clamp(currentPage + (pointer.Position.X > pointer.PressPosition.X ? -1 : 1), 0, pageCount - 1);
        _shouldSnap = true;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_shouldSnap)
        {
            // Three pages rest at 0, 0.5 and 1.
            var target = (float)currentPage / (pageCount - 1);
            Progress = Smoothing.Damp(Progress, target, ref _velocity, smooth, Time.DeltaTime);
            _shouldSnap = MathF.Abs(Progress - target) > SnapTolerance;
        }
    }
}
