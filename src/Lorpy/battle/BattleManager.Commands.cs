namespace Lorpy.Battle;

// What the player can order. Presses arrive between logic frames.
public sealed partial class BattleManager
{
    private const float FireballCameraSeconds = 0.3f;
    private const float ShellDrop = 1.5f;

    /// <summary>World units between two shells of a volley.</summary>
    private const int ShellSpacing = 4;

    private const int FramesBetweenShells = 3;

    private static readonly Fix64 WindDuration = (Fix64)3;
    private static readonly Fix64 FireballFallSeconds = (Fix64)2;

    public void ClickUnitCard(UnitCard? card)
    {
        if (card is not { deployable: true } || card.ReachesDeployLimits())
        {
            return;
        }

        if (BattleData.IsFieldFull)
        {
            Game.Instance.Log("Cannot deploy anymore!".Localization());
        }
        else if (!card.IsDeployMoneyEnough())
        {
            Log.Debug($"Coin Not Enough, Current {Elixir.elixirs}, Required {card.deployCost.finalValueInt}");
        }
        else
        {
            extenstion.OnUnitClicked(card);
            Game.Instance.PlaySound(Constants.SoundClick);
        }
    }

    public void ClickUnitCardAtIndex(int index) => ClickUnitCard(unitDeck.ElementAtOrDefault(index));

    public bool UpgradeElixirMaker()
    {
        if (state != BattleState.Running || !Elixir.CanUpgrade())
        {
            return false;
        }

        Elixir.Upgrade();
        Game.Instance.PlaySound("alchemist_upgrade");
        return true;
    }

    public void UseFullElixir() => Elixir.FullElixir();

    public void ClickRetreat()
    {
        if (BattleData.retreat?.CanRetreat() == true)
        {
            extenstion.OnRetreatClicked();
            BattleData.retreat.RestAndHold();
        }
    }

    public void Retreat(bool isMine)
    {
        if (BattleData.retreat?.CanRetreat() != true)
        {
            return;
        }

        if (isMine)
        {
            BattleData.retreat.Reset();
        }

        foreach (var entity in allList.Where(entity => !entity.IsCastle() && entity.isMine == isMine))
        {
            entity.Retreat();
        }
    }

    public void ClickFootball()
    {
        if (BattleData.football?.CanFire() == true)
        {
            extenstion.OnFootballClicked();
        }
    }

    public void ClickCannon()
    {
        if (CheckCannonCharged())
        {
            extenstion.OnCannonClicked();
        }
    }

    public void UseCannon(bool pending)
    {
        if (CheckCannonCharged())
        {
            BattleData.entityCannon!.Fire(pending);
        }
    }

    /// <summary>
    /// A volley that sweeps away from the castle, a shell every 4 units. Shell k is due 3 k frames after the shot and lands in the
    /// first frame after it that reaches that, so the first two land 2 frames apart and the rest 3. Neighbouring shells' bands
    /// overlap, and an enemy there takes both.
    /// </summary>
    public void FireCannon(Cannon? cannon)
    {
        cannon ??= BattleData.cannon;
        var (power, reach) = (cannon.GetAttackPower(), cannon.GetAttackRange());
        var shellX = unitBase.logicPosition.x;
        var limit = shellX - (Fix64)reach;

        // The count has always been taken in floats, from the castle's x to the far end and back, and stays so: a reach
        // that is a multiple of the spacing can lose a shell to rounding.
        var (startX, startY) = ((float)unitBase.logicPosition.x, (float)unitBase.logicPosition.y - ShellDrop);
        var shells = (int)(startX - (startX - reach)) / ShellSpacing + 1;
        for (var i = 0; i < shells; i++)
        {
            var impact = new Vector2(startX - ShellSpacing * i, startY);
            Schedule<DelayDoAction>().Init(FramesBetweenShells * i, () =>
            {
                view.PlayEffect("EffectsCannon", impact);
                foreach (var enemy in Fighters(enemyList))
                {
                    var beyondShell = shellX - enemy.logicPosition.x;
                    if (enemy.logicPosition.x >= limit && beyondShell >= -Fix64.One && beyondShell <= (Fix64)ShellSpacing)
                    {
                        enemy.UnderShock(ShockType.CannoShock, power);
                    }
                }

                shellX -= ShellSpacing;
            });
        }
    }

    public Entity? GetMostCloseEnemy() => Fighters(enemyList).MinBy(enemy => enemy.DistanceTo(unitBase).RawValue);

    public void UseFireBall()
    {
        if (GetMostCloseEnemy() is not { } target)
        {
            DropFireball(enemyBase.logicPosition.ToVector2(), null);
            return;
        }

        DropFireball(target.logicPosition.ToVector2(), target);
        DoCameraMove((float)target.logicPosition.x, FireballCameraSeconds);
        Record(BattleActionType.UseFireball);
    }

    public void UseHeal()
    {
        foreach (var unit in Fighters(unitList))
        {
            unit.view?.PlayAttachedEffect(Constants.EffectsHeal, onTop: true);
            unit.Heal(unit.stats.HP.finalValueInt);
        }

        Record(BattleActionType.UseHeal);
    }

    public void UseBlowWind()
    {
        view.PlayEffect("EffectsWind", unitBase.logicPosition.ToVector2());
        foreach (var enemy in Fighters(enemyList).Where(enemy => enemy.logicPosition.y <= Fix64.Zero))
        {
            // A bird may have landed facing home, and then it is blown forwards.
            enemy.SlipBack(enemy.DistanceTo(enemyBase) * enemy.GetFaceDirection(), WindDuration);
        }

        Record(BattleActionType.UseBlowWind);
    }

    private static IEnumerable<Entity> Fighters(List<Entity> side) => side.Where(entity => !entity.IsCastle());

    /// <summary>A quarter of the full health at the centre of the blast, a fifth around it, a tenth everywhere else.</summary>
    private static int FireballDivisor(Fix64 distance) => distance > 10 ? 10 : distance > 3 ? 5 : 4;

    private static bool CheckCannonCharged()
    {
        var charged = BattleData.entityCannon!.fireable;
        if (!charged)
        {
            Game.Instance.Log("Preparing the cannon...".Localization());
        }

        return charged;
    }

    private static void Record(BattleActionType type)
    {
        if (!BattleData.isReplayMode)
        {
            BattleData.replay?.AddAction(new BattleAction(type, BattleData.logicFrame));
        }
    }

    /// <summary>It lands 2 s of battle time later; without a target it does no harm.</summary>
    private void DropFireball(Vector2 landing, Entity? target)
    {
        view.DropFireball(landing, (float)FireballFallSeconds);
        Schedule<DelayTimeDoAction>().Init(FireballFallSeconds, () =>
        {
            if (target is not null)
            {
                foreach (var enemy in Fighters(enemyList))
                {
                    enemy.UnderShock(ShockType.FireballShock, enemy.stats.HP.finalValueInt / FireballDivisor(enemy.DistanceTo(target)));
                }
            }

            view.ExplodeFireball(landing);
        });
    }

    private T Schedule<T>()
        where T : BaseAction, new()
    {
        var action = ActionManager.GetRecycledAction<T>();
        actionManager.AddAction(action, isOverride: false);
        return action;
    }
}
