/*
 * SetPlayer writes the name and score at once, and OnUpdate then rewrites the score only when it
 * differs from the one shown.
 */
namespace Lorpy.BattleView;

/// <summary>One player's name and score in a two-player battle.</summary>
public sealed class PlayerScoreBar : Image
{
    private BattlePlayer? _player;
    /// <summary>
    /// Null stands for the dash of an empty seat, so a score of 0 still differs from it.
    /// </summary>
    private int? _shownScore;

    public void SetPlayer(BattlePlayer? player)
    {
        _player = player;
        Find<Label>("NameText").Text = player?.DisplayName() ?? "";
        ShowScore();
    }

    protected override void OnUpdate()
    {
        if (_player?.score != _shownScore)
        {
            ShowScore();
        }
    }

    private void ShowScore()
    {
        _shownScore = _player?.score;
        Find<Label>("ScoreText").Text = _shownScore?.ToString() ?? "-";
    }
}
