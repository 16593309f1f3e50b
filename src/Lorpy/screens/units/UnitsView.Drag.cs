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

    /// <summary>The copy that follows the finger; it is active exactly while a drag runs.</summary>
    private UnitCell DragView => field ??= Content<UnitCell>("DragView");

    protected override void OnEnable()
    {
        base.OnEnable();
        Input.FingerHeld += OnFingerSet;
        Input.FingerUp += OnFingerUp;
        Input.FingerTap += OnFingerTap;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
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
        if (_held is null)
        {
            Hold(CellUnder(finger));
        }
        else if (DragView.Active && finger.Index == 0)
        {
            DragView.WorldPosition = finger.ScreenPosition;
            Aim(DropTargetUnder(finger));
        }
        else if (Time.RealElapsed - _heldSince > HoldSeconds && CellUnder(finger) == _held)
        {
            DragView.SetUnit(_held.unit);
            DragView.WorldPosition = _held.ScreenRect.Center;
            DragView.Scaled(1).Active = true;
            Pop(PoppedScale);
        }
    }

    private void OnFingerUp(Finger finger)
    {
        if (_held?.unit is { } unit && DragView.Active && DropTargetUnder(finger) is { } target)
        {
            var units = Game.Instance.unitSys;
            if (target.unit is null ? units.Swap(unit) : units.Swap(unit, target.unit))
            {
                UpdateView();
            }
        }

        LetGo();
    }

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
        if (target != _target)
        {
            _target?.selected = false;
            _target = target;
            _target?.selected = true;
            Pop(target is null ? PoppedScale : 1);
        }
    }

    private void LetGo()
    {
        _held?.SetAlpha(1);
        _target?.selected = false;
        (_held, _target) = (null, null);
        DragView.Active = false;
    }

    private void Pop(float scale)
    {
        Tween.KillAll(DragView);
        DragView.TweenScale(scale, PopSeconds).SetUnscaled();
        if (scale == PoppedScale)
        {
            Game.Instance.PlaySound(Constants.SoundClick2);
        }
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
