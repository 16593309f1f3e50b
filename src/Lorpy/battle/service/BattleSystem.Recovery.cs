namespace Lorpy.Battle;

// What comes back by itself between battles: energy, and the castle's hit points.
public sealed partial class BattleSystem
{
    public const int MaxEnergy = 200;

    private const int SecondsPerEnergy = 60;
    private const int RepairTickSeconds = 5;

    private bool restoreCastle;
    private int recoverySpeed;
    private float nextUpdateTime;
    private float energyDelta;

    /// <summary>Without <paramref name="exceedLimits"/>, an amount that would pass the cap is dropped whole.</summary>
    public void AddEnergy(int count, bool exceedLimits)
    {
        if (exceedLimits || GameData.energy + count <= MaxEnergy)
        {
            GameData.energy = Math.Max(0, GameData.energy + count);
        }
    }

    public void HealCastleInstantly(Action? onSuccess) => AdManager.Instance.ShowRewardedVideo(AdManager.AdType.RecoverCastle, watched =>
    {
        if (watched)
        {
            Toast("CastleFullHP");
            castle.FullHP();
            game.userSys.SaveData();
            onSuccess?.Invoke();
        }
    });

    public void StartRestoreCastleHP() =>
        (restoreCastle, recoverySpeed, nextUpdateTime) = (true, castle.GetRecoverySpeed(), Time.RealElapsed + RepairTickSeconds);

    public void StopRestoreCastleHP() => restoreCastle = false;

    /// <summary>Grants the repair and energy of that many seconds at once.</summary>
    public void Recover(long seconds)
    {
        seconds = Math.Max(0, seconds);
        castle.currentHealth += (int)Math.Min(seconds * recoverySpeed, castle.maxHealth);
        AddEnergy((int)Math.Min(seconds / SecondsPerEnergy, Math.Max(0, MaxEnergy - GameData.energy)), exceedLimits: false);
    }

    private void CatchUpOnTimeAway(int now)
    {
        Recover((long)now - (GameData.awaySince ?? now));
        GameData.awaySince = null;
        game.userSys.SaveData();
    }

    private void RegenerateEnergy()
    {
        energyDelta += Time.DeltaTime;
        if (energyDelta >= SecondsPerEnergy)
        {
            energyDelta = 0;
            AddEnergy(1, exceedLimits: false);
        }
    }

    private void RepairCastle()
    {
        if (restoreCastle && castle.currentHealth < castle.maxHealth && Time.RealElapsed >= nextUpdateTime)
        {
            castle.currentHealth += recoverySpeed * RepairTickSeconds;
            nextUpdateTime = Time.RealElapsed + RepairTickSeconds;
        }
    }
}
