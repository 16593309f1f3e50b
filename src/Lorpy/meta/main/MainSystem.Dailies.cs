namespace Lorpy.Meta;

public sealed partial class MainSystem
{
    public void ShowTaskView() => game.taskSys.Present();

    public void ShowInboxView() => game.inboxSys.Present();

    public void ShowDailyBonusView() { }

    public void ShowNewUserBonusView() { }

    public void ShowDailyAdsBonusView() { }

    public void ShowGoldPassView() { }

    public void ShowChallengeView() { }

    public void ClaimGoldPassLoginBonus() { }

    public bool HasGoldPass() => GameData.player.IsGoldPass();

    public void DidBuyGoldPass() { }

    public void ShowGoldPassInfo() { }

    public bool HasNewInfoOfDailyReward() => false;

    public bool HasNewInfoOfDailyAds() => false;

    public bool HasNewInfoOfNewUserBonus() => false;

    public bool HasNewInfoOfBulletin() => game.promotionSys.promotions.Count > 0;

    public bool ShouldShowNewUserBonusButton() => true;

    private void InitDailies() { }

    private void ResetDailies() { }
}
