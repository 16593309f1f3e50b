namespace Lorpy.Battle;

// What the HUD's buttons call. Payment and per-battle limits are settled here, the effects in the simulation.
public sealed partial class BattleSystem
{
    public const int MaxFireballTimes = 5;
    public const int FireballPrice = 40;
    public const int WindPrice = 10;
    public const int HealPrice = 25;

    /// <summary>The time scale to go back to after a pause.</summary>
    private float timeScale = 1;

    private bool usedAutoBattle;
    private int usedFireBallTimes;

    private static bool IsPaused => Time.TimeScale < 0.01f;

    public override void OnApplicationFocus(bool focus)
    {
        if (!focus && !IsLoading && battleMgr is { battleMode: BattleMode.Normal, state: not BattleManager.BattleState.End })
        {
            PauseBattle(showPauseView: true);
        }
    }

    public void PauseBattle(bool showPauseView)
    {
        if (IsPaused || battleMgr is null)
        {
            return;
        }

        if (!BattleEffectsManager.IsMuliplayer())
        {
            (timeScale, Time.TimeScale) = (Time.TimeScale, 0);
        }

        if (showPauseView)
        {
            controller.ShowView<BattlePauseView>(isModal: true).UpdateView();
        }
    }

    /// <summary>The pause dialog has the last word: closing something that lies over it resumes nothing.</summary>
    public void ResumeBattle()
    {
        if (battleMgr is not null && !controller.GetSubView<BattlePauseView>().isShowing)
        {
            Time.TimeScale = timeScale;
        }
    }

    public bool SpeedUpBattle(bool isOn)
    {
        if (battleMgr is null)
        {
            return false;
        }

        Time.TimeScale = timeScale = isOn ? SpeedUpSpeed : DefaultPlaySpeed;
        return isOn;
    }

    /// <summary>The first switching on in a battle spends the item.</summary>
    public void AutoBattle(bool isOn)
    {
        if (battleMgr is null || GetUsingItem(ItemType.AutoBattle) is not { } item)
        {
            return;
        }

        if (isOn && !usedAutoBattle)
        {
            usedAutoBattle = Spend(new Cost(item.id, 1), notifyError: true);
        }

        battleMgr.EnableAutoBattle(isOn && usedAutoBattle);
    }

    public void UseFullElixir()
    {
        if (battleMgr is { } battle && GetUsingItem(ItemType.MaxMagic) is { } item && Spend(new Cost(item.id, 1), notifyError: false))
        {
            controller.ShowView<UsingItemAnimationView>(isModal: true).PlayEffects(item, () =>
            {
                if (battleMgr == battle)
                {
                    battle.UseFullElixir();
                }
            });
        }
    }

    public Item? GetUsingItem(ItemType type) => BattleData.usingItems.Find(item => item.config.type == type);

    public void UseFireBallSkill()
    {
        if (usedFireBallTimes < MaxFireballTimes)
        {
            OfferSkill("SummonFireBall", "FireBallDesc", FireballPrice, battle =>
            {
                battle.UseFireBall();
                SetFireballUsable(++usedFireBallTimes < MaxFireballTimes);
            });
        }
    }

    public void UseBlowWindSkill() => OfferSkill("SummonWind", "WindDesc", WindPrice, battle => battle.UseBlowWind());

    public void UseHealSkill() => OfferSkill("BattleHeal", "BattleHealDesc", HealPrice, battle => battle.UseHeal());

    public void UseCannon() => battleMgr?.ClickCannon();

    public bool UpgradeElixirMaker() => battleMgr?.UpgradeElixirMaker() == true;

    /// <summary>With <paramref name="updateUI"/> it goes through the HUD's button, so that it looks like the player's press.</summary>
    public void UpgradeElixirMaker(bool updateUI)
    {
        if (updateUI)
        {
            Hud.OnClickAlchemistButton();
        }
        else
        {
            UpgradeElixirMaker();
        }
    }

    public void FireFootball() => battleMgr?.ClickFootball();

    public void Retreat() => battleMgr?.Retreat(isMine: true);

    public void ClickUnitCard(UnitCardView view) => ClickUnitCard(view.unitCard);

    public void ClickUnitCard(UnitCard? card) => battleMgr?.ClickUnitCard(card);

    public void ShowTutorial()
    {
        PauseBattle(showPauseView: false);
        controller.ShowView<BattleTutorialView>(isModal: true).UpdateView();
    }

    public void FinishTutorial()
    {
        ResumeBattle();
        controller.CloseView<BattleTutorialView>();
    }

    /// <summary>
    /// Takes a price paid inside a battle and writes it to disk at once: a battle is long, and a crash before its end must not give
    /// back what was spent.
    /// </summary>
    private bool Spend(Cost cost, bool notifyError)
    {
        var paid = game.inventorySys.ConsumeItem(cost, null, notifyError);
        if (paid)
        {
            game.userSys.SaveData();
        }

        return paid;
    }

    private void SetFireballUsable(bool usable) => Hud.fireballButton.Interactable = usable;

    private void OfferSkill(string titleKey, string textKey, int carrots, Action<BattleManager> use)
    {
        if (battleMgr is not { } battle)
        {
            return;
        }

        PauseBattle(showPauseView: false);
        var cost = Cost.CarrotCost(carrots);
        Ask(titleKey, textKey, Buy, ResumeBattle, GameButton.CreateFormatText(cost), "Cancel".Localization());

        void Buy()
        {
            if (Spend(cost, notifyError: true))
            {
                use(battle);
            }

            ResumeBattle();
        }
    }
}
