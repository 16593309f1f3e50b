/*
 * Shows one enemy through SetEnemy and keeps it with its level, so that a click handler can read
 * it back later.
 */
namespace Lorpy.Screens;

/// <summary>An enemy's avatar on a button, or an empty frame.</summary>
public class EnemyBookCell : BaseView
{
    public Button button => field ??= Find<Button>("Background");

    public Image enemyImage => field ??= Find<Image>("Background/EnemyImage");

    public EnemyRow? enemy { get; private set; }

    public int enemyLevel { get; private set; }

    public void SetEnemy(EnemyRow? shown, int level)
    {
        (enemy, enemyLevel) = (shown, level);
        // Without an enemy the button goes, picture and all, which leaves only what lies behind it
        // in the frame.
        button.Active = shown is not null;
        enemyImage.Sprite = shown is null ? null : Ui.Sprite(shown.GetAvatarPath());
    }
}
