/*
 * Connects each cell's presser to the shared pop-up: pressing shows the badge's description,
 * letting go hides it. OnCreate has to collect the cells before UpdateView can fill them.
 */
namespace Lorpy.Screens;

/// <summary>The badge collection. Holding an earned badge explains it.</summary>
public sealed class BadgeView : BaseModalView
{
    /// <summary>Where the pop-up sits for each row of badges.</summary>
    private static readonly float[] PopUpYByRow = [415, 195, 0];

    private List<BadgeCell> _cells = [];
    private PopUpView _popUpView = null!;

    /// <summary>
    /// Cells beyond the end of the list are given null and look locked; badges beyond the last cell
    /// are not shown.
    /// </summary>
    public void UpdateView(List<Badge> badges)
    {
        foreach (var (index, cell) in _cells.Index())
        {
            cell.SetBadge(badges.ElementAtOrDefault(index));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _popUpView = FindInChildren<PopUpView>(includeInactive: true)!;
        _cells = Content<Node>("Cells").FindAll<BadgeCell>();
        _cells.ForEach(cell => cell.presser.onPressed = pressed => OnCellPressed(cell, pressed));
    }

    private void OnCellPressed(BadgeCell cell, bool pressed)
    {
        if (pressed)
        {
            OnClickCell(cell);
        }
        else
        {
            _popUpView.Hide();
        }
    }

    private void OnClickCell(BadgeCell cell)
    {
        if (cell.badge is { isUnlocked: true } badge)
        {
            _popUpView.Show(badge.GetLocalizedDescription(), cell.badgeImage.Sprite);
            // The cell's index gives its row: index 7 is in row 1, so the pop-up sits at 195. Rows
            // past the table use its last height.
            _popUpView.At(0, PopUpYByRow[Math.Min(_cells.IndexOf(cell) / BadgeLayout.Columns, PopUpYByRow.Length - 1)]);
        }
    }
}
