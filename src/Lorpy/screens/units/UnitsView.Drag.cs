namespace Lorpy.Screens;

// Tapping, holding and dragging the cells.
public sealed partial class UnitsView
{
    private const float HoldSeconds = 0.2f;
    private const float HeldAlpha = 0.2f;
    private const float PopSeconds = 0.2f;
    private const float PoppedScale = 2;

    private UnitCell? _held;
    private UnitCell? _target;
    private float _heldSince;

    /// <summary>The avatar that follows the finger; it is active exactly while a drag runs.</summary>
    private Image DragView => field ??= Content<Image>("DragView");

    protected override void OnEnable()
    {
        base.OnEnable();
        Input.FingerDown += OnFingerSet;
        Input.FingerHeld += OnFingerSet;
        Input.FingerUp += OnFingerUp;
        Input.FingerTap += OnFingerTap;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Input.FingerDown -= OnFingerSet;
        Input.FingerHeld -= OnFingerSet;
        Input.FingerUp -= OnFingerUp;
        Input.FingerTap -= OnFingerTap;
        LetGo();
    }

    private void OnFingerTap(Finger finger)
    {
        if (CellUnder(finger)?.unit is { } unit)
        {
            Game.Instance.unitSys.ShowUnitInfoView(unit);
        }
    }

    private void OnFingerSet(Finger finger)
    {
        if (finger.Index != 0)
        {
            return;
        }

        if (_held is null)
        {
            Hold(CellUnder(finger));
        }
        else if (DragView.Active)
        {
            DragView.WorldPosition = finger.ScreenPosition;
            Aim(DropTargetUnder(finger));
        }
        else if (IsPulledByMouse(finger) || (Time.RealElapsed - _heldSince > HoldSeconds && CellUnder(finger) == _held))
        {
            DragView.Sprite = _held.unitImage.Sprite;
            DragView.WorldPosition = _held.ScreenRect.Center;
            PopDragView();
        }
    }

    private void OnFingerUp(Finger finger)
    {
        if (finger.Index != 0)
        {
            return;
        }

        // A flick of the mouse can be over before any frame has seen it move.
        if (_held?.unit is { } unit && (DragView.Active || IsPulledByMouse(finger)) && DropTargetUnder(finger) is { } target)
        {
            Drop(unit, target.unit);
        }

        LetGo();
    }

    /// <summary>A touch must rest on a cell before it lifts the unit, as it may only be brushing past. A mouse need not.</summary>
    private bool IsPulledByMouse(Finger finger) =>
        finger is { IsMouse: true, HasDragged: true } && _held!.ScreenRect.Contains(finger.StartScreenPosition);

    private void Hold(UnitCell? cell)
    {
        if (cell?.unit is not null)
        {
            (_held, _heldSince) = (cell, Time.RealElapsed);
            cell.SetAlpha(HeldAlpha);
            Game.Instance.PlaySound(Constants.SoundClick);
        }
    }

    private void Aim(UnitCell? target)
    {
        if (target == _target)
        {
            return;
        }

        _target?.selected = false;
        _target = target;
        if (target is null)
        {
            RepopDragView();
        }
        else
        {
            target.selected = true;
            FocusDragView();
        }
    }

    private void Drop(Unit unit, Unit? displaced)
    {
        var units = Game.Instance.unitSys;
        if (displaced is null ? units.Swap(unit) : units.Swap(unit, displaced))
        {
            UpdateView();
            _allCells.Find(cell => cell.unit == unit)?.PlayLandingAnimation();
            Game.Instance.PlaySound(Constants.SoundPop);
        }
    }

    private void LetGo()
    {
        _held?.SetAlpha(1);
        _target?.selected = false;
        (_held, _target) = (null, null);
        DragView.Active = false;
    }

    private void PopDragView()
    {
        DragView.Scaled(1).Active = true;
        RepopDragView();
    }

    private void RepopDragView()
    {
        ScaleDragView(PoppedScale);
        Game.Instance.PlaySound(Constants.SoundClick2);
    }

    private void FocusDragView() => ScaleDragView(1);

    private void ScaleDragView(float scale)
    {
        Tween.KillAll(DragView);
        DragView.TweenScale(scale, PopSeconds).SetUnscaled();
    }

    /// <summary>Any other cell will do, except an empty one in the held unit's own group.</summary>
    private UnitCell? DropTargetUnder(Finger finger) =>
        CellUnder(finger) is { } cell && cell != _held && (cell.unit is not null || InTeam(cell) != InTeam(_held!)) ? cell : null;

    private bool InTeam(UnitCell cell) => _teamCells.Contains(cell);

    /// <summary>Finger events arrive whatever covers the view, so the cell must be the topmost thing under the finger.</summary>
    private UnitCell? CellUnder(Finger finger) =>
        isFocus && finger.Index == 0 && Input.Raycast(finger.ScreenPosition) is [UnitCell cell, ..] && _allCells.Contains(cell)
            ? cell
            : null;
}
