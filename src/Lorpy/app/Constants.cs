/*
 * Holds the fixed strings and numbers that the game's parts must agree on, such as notification,
 * scene, effect and sound names, state priorities and stage counts. It keeps no state of its own:
 * all but ServerURL are compile-time constants, which the compiler copies into the code that uses
 * them, so after a change the assemblies that refer to them must be rebuilt. ServerURL is looked
 * up in the platform's settings at each read, and is empty when the setting is absent.
 */
namespace Lorpy.App;

/// <summary>Names and limits shared across the game.</summary>
public static class Constants
{
    public const string NotificationNewLoginDay = "NotificationNewLoginDay";
    /// <summary>
    /// Name and value differ here, in the next three, and in NotificationNewUnitAcquired and
    /// NotificationEnemyKilled, so search for both when tracing one. The values must stay distinct,
    /// or two notifications would share a name.
    /// </summary>
    public const string NotificationUnitUpgraded = "NotificationUpgraded";
    public const string NotificationUnitUpgradedByItem = "NotificationUpgradedByItem";
    public const string NotificationUnitEvolved = "NotificationEvolved";
    public const string NotificationSilverDrew = "NotificationSilverDraw";
    public const string NotificationGoldDrew = "NotificationGoldDrew";
    public const string NotificationIAPFinished = "NotificationIAPFinished";
    public const string NotificationCarrotsConsumed = "NotificationCarrotsConsumed";
    public const string NotificationStageCleared = "NotificationStageCleared";
    public const string NotificationNewUnitAcquired = "NotificationNewLorpyAcquired";
    public const string NotificationAlchemistEfficiencyUped = "NotificationAlchemistEfficiencyUped";
    public const string NotificationAlchemistCapacityUped = "NotificationAlchemistCapacityUped";
    public const string NotificationCannonPowerUped = "NotificationCannonPowerUped";
    public const string NotificationCannonChargeUped = "NotificationCannonChargeUped";
    public const string NotificationCannonRangeUped = "NotificationCannonRangeUped";
    public const string NotificationCastleHealthUped = "NotificationCastleHealthUped";
    public const string NotificationCastleRecoveryUped = "NotificationCastleRecoveryUped";
    public const string NotificationRankUpgraded = "NotificationRankUpgraded";
    public const string NotificationEnemyKilled = "NotificationKilled";
    public const string NotificationEventUnlocked = "NotificationEventUnlocked";
    public const string NotificationEventStarted = "NotificationEventStarted";
    public const string NotificationEventCompleted = "NotificationEventCompleted";
    public const string NotificationOnCloseView = "NotificationOnCloseView";
    public const string NotificationOnShowView = "NotificationOnShowView";
    public const string NotificationLanguageChanged = "NotificationLanguageChanged";
    public const string NotificationItemChanged = "NotificationItemChanged";
    public const string NotificationBadgeChanged = "NotificationBadgeChanged";
    public const string NotificationWorkerBack = "NotificationWorkerBack";
    public const string NotificationWorkerLeaveForWork = "NotificationWorkerLeaveForWork";
    public const string NotificationAudioVolumeChanged = "NotificationAudioVolumeChanged";
    public const string NotificationCastleSkinChanged = "NotificationCastleSkinChanged";
    public const string NotificationDuckyStartWorking = "NotificationDuckyStartWorking";
    public const string NotificationDuckyFinishWorking = "NotificationDuckyFinishWorking";

    /// <summary>
    /// The four ascend from 0 to 10000 with wide gaps, so another priority fits between two of them
    /// without renumbering. Keep their order when changing one: default, slip back, knockback, die.
    /// </summary>
    public const int StatePriorityDefault = 0;
    public const int StatePrioritySlipBack = 8000;
    public const int StatePriorityKnockback = 9000;
    public const int StatePriorityDie = 10000;

    public const string MainScene = "MainScene";
    public const string BattleScene = "BattleScene";
    public const string PrologueScene = "PrologueScene";
    public const string TitleScreenScene = "TitleScreenScene";
    public const string StageScene = "StageScene";
    /// <summary>
    /// The value is Empty, unlike the scene constants above, whose values repeat their names.
    /// </summary>
    public const string LoadingScene = "Empty";
    public const string SplashScene = "Splash";
    public const string BusLoadingScene = "BusAdventureLoading";
    public const string BusAdventureScene = "BusAdventure";
    public const string HalloweenAdventureScene = "HalloweenAdventure";

    public const string EffectsDeath = "EffectsDeath";
    public const string EffectsHit = "EffectsHit";
    public const string EffectsCriticalHit = "EffectsCriticalHit";
    public const string EffectsPoison = "EffectsPoison";
    public const string EffectsBurn = "EffectsBurn";
    public const string EffectsHeal = "EffectsHeal";
    /// <summary>
    /// Departs from the Effects prefix of its neighbours in both name and value.
    /// </summary>
    public const string EffectGoal = "CelebrateEffect";

    public const int MaxChapters = 1;
    /// <summary>
    /// Equals MaxStageAreas times StagesPerArea, 6 * 25 = 150, but is written out rather than
    /// computed, so a change to one of the three means adjusting another to keep them in step.
    /// </summary>
    public const int MaxStages = 150;
    public const int MaxStageAreas = 6;
    public const int StagesPerArea = 25;

    /// <summary>How many logic frames a second of the tables counts as.</summary>
    public const int FramesPerSecond = 30;

    public const int ItemSpeedUp = 1;
    public const int ItemAutoBattle = 3;

    public const string MusicBattle = "Battle";
    public const string MusicBoss = "Boss";
    public const string MusicVictory = "Victory";
    public const string MusicDefeated = "Defeated";
    public const string MusicVillage = "Village";

    /// <summary>
    /// SoundClick holds click2 and SoundClick2 holds click, so go by the value when looking for the
    /// sound itself.
    /// </summary>
    public const string SoundClick = "click2";
    public const string SoundClick2 = "click";
    public const string SoundBirdTweet = "bird_tweet";
    public const string SoundBirdFlap = "bird_flap";
    public const string SoundItemGot = "item_purchase";
    public const string SoundItemNotEnough = "item_not_enough";
    public const string SoundEpicGot = "epic_got";
    public const string SoundBossAppear = "boss_appear";
    public const string SoundPop = "pop";
    public const string SoundBookPage = "book_page";
    public const string SoundUpgrade = "upgrade";
    /// <summary>
    /// Holds a name of its own, upgrade_castle_cannon, which is separate from the plain upgrade of
    /// SoundUpgrade.
    /// </summary>
    public const string SoundBuild = "upgrade_castle_cannon";

    /// <summary>The base address of the game server's API, a setting of the build.</summary>
    public static string ServerURL => Platform.Settings["ServerURL"] ?? "";
}
