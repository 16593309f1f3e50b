using System.Reflection;
using System.Text.RegularExpressions;

namespace Lorpy.Tests;

/// <summary>The rules of docs/architecture.md on which part may know which.</summary>
public sealed partial class ArchitectureTests
{
    private const BindingFlags Statics = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly string[] Assemblies = ["Lorpy.Engine", "Lorpy", "Lorpy.Server", "Lorpy.ContentBuild", "Lorpy.Desktop"];

    /// <summary>
    /// What the frame, the player or the machine decide, which a fight must not read: the frame's time and what runs on it, the
    /// input, the scenes and the window, the wall clock, the unseeded generator, the files, the settings, the device and the
    /// network. A type whose members all count, or with the members that count.
    /// </summary>
    private static readonly (Type Type, string[]? Members)[] EngineReads =
    [
        (typeof(Time), null), (typeof(Wait), null), (typeof(Routine), null), (typeof(Tween), null), (typeof(NodeTweens), null),
        (typeof(Input), null), (typeof(Scenes), null), (typeof(SceneLoad), null), (typeof(Runtime), null), (typeof(Screen), null),
        (typeof(Camera), null), (typeof(Assets), null), (typeof(WallClock), null), (typeof(TimeProvider), null),
        (typeof(TimeService), null), (typeof(Platform), ["Clock", "Random", "Preferences", "Settings", "Device", "Http"]),
        (typeof(DataFolder), ["Path", "PathOf", "Exists", "ReadBytes", "ReadText"]),
    ];

    /// <summary>Reads outside the fight, or of what never changes, that stand among the simulation's files.</summary>
    private static readonly string[] ReadsAllowed =
    [
        // A rig's timings are content, read the same whenever they are first asked for.
        "actions/Timelines.cs: Assets.Skeleton",

        // What a won stage drops is rolled after the fight, from the unseeded generator, so it leaves the battle's alone.
        "stages/VictoryDrops.cs: Platform.Random",
        "stages/VictoryDrops.cs: TimeService.GetDayOfWeek",

        // A bonus stage is drawn before its battle is set up.
        "stages/SpecialStageConfigManager.cs: Platform.Random",
    ];

    /// <summary>
    /// Where the simulation still reaches a game-wide object in place of its service or its view. The tables never change, the
    /// rest is only shown or told, and the badges are read once as the battle is set up, so none of these lets one battle play
    /// out two ways. The list may only shrink: each is to move into the service.
    /// </summary>
    private static readonly (string File, string Members)[] ReachesAllowed =
    [
        // Sounds, music and the line at the foot of the screen, which the fight never hears back.
        ("BattleManager.cs", "Game.Instance, Game.PlayMusic"),
        ("BattleManager.Commands.cs", "Game.Instance, Game.Log, Game.PlaySound"),
        ("BattleManager.Outcome.cs", "Game.Instance, Game.PlayMusic"),
        ("BattleManager.Spawning.cs", "Game.Instance, Game.PlayMusic, Game.PlaySound"),
        ("abilities/special/AbilityFootball.cs", "Game.Instance, Game.PlaySound"),
        ("commands/ElixirMaker.cs", "Game.Instance, Game.Log"),

        // What the fight tells its own service, found through the game; and the auto battle, which plays as the player does.
        ("BattleManager.cs", "BattleSystem.DefaultSystem, BattleSystem.UpdateBattleView"),
        ("BattleManager.Outcome.cs", "BattleSystem.WinBattle, BattleSystem.DefeatBattle"),
        ("BattleManager.Spawning.cs", "BattleSystem.AnnounceBoss, BattleSystem.OnKilledEnemy"),
        ("modes/MultiplayerModeExtension.cs", "BattleSystem.DefaultSystem, BattleSystem.SendAction"),
        ("modes/WorldCupModeExtension.cs", "BattleSystem.DefaultSystem, BattleSystem.UpdateBattleView"),
        ("ai/AIAutoBattle.cs", "BattleSystem.ClickUnitCard, BattleSystem.UpgradeElixirMaker, BattleSystem.UseCannon"),

        // A goal, passed from the ball to the mode that counts it.
        ("abilities/special/AbilityFootball.cs", "NotificationCenter.Instance, NotificationCenter.PostNotification"),
        ("modes/WorldCupModeExtension.cs", "NotificationCenter.Instance"),
        ("modes/WorldCupModeExtension.cs", "NotificationCenter.AddObserver, NotificationCenter.RemoveObserver"),

        // The tables, which read the same whenever they are asked.
        ("BattleManager.Recruits.cs", "ConfigManager.Instance, ConfigManager.GetEnemy, ConfigManager.GetNonBioUnitRow"),
        ("abilities/EntityAbility.Factory.cs", "ConfigManager.Instance, ConfigManager.GetAbility"),
        ("abilities/special/AbilityUnitSpawner.cs", "ConfigManager.Instance, ConfigManager.GetEnemy, ConfigManager.GetUnit"),
        ("stages/SpecialStageConfigManager.cs", "ConfigManager.Instance, ConfigManager.GetStage"),
        ("stages/StageConfigBuilder.cs", "ConfigManager.Instance, ConfigManager.GetStage"),
        ("stages/StageManager.cs", "ConfigManager.Instance, ConfigManager.GetCastleRow, ConfigManager.GetEnemy, ConfigManager.GetStage"),

        // Names and descriptions in the player's language, only shown.
        ("abilities/EntityAbility.cs", "LxLocalizable.String"),
        ("abilities/special/AbilityUnitSpawner.cs", "LxLocalizable.String"),
        ("entities/EntityEnumExtension.cs", "LxLocalizable.String"),

        // The player's badges, taken as the battle is set up.
        ("bonuses/BattleEffectsManager.cs", "GameData.badges"),

        // Before the battle is set up, or after the fight.
        ("stages/SpecialStageConfigManager.cs", "BattleSystem.DefaultSystem, BattleSystem.GetLatestStage"),
        ("stages/VictoryDrops.cs", "InventorySystem.DefaultSystem, InventorySystem.ConsumeItem"),
        ("stages/VictoryDrops.cs", "TimeService.Instance, TimeService.GetDayOfWeek"),
    ];

    [Fact]
    public void TheEngineKnowsNothingOfTheGameAndOnlyTheDesktopProgramKnowsSdl()
    {
        var references = Assemblies.ToDictionary(name => name, name => ReferencedNames(Assembly.Load(name)));
        Assert.DoesNotContain(references["Lorpy.Engine"], name => name.StartsWith("Lorpy", StringComparison.Ordinal));
        Assert.All(Assemblies, name => Assert.Equal(name == "Lorpy.Desktop", references[name].Contains("SDL3-CS")));
    }

    [Fact]
    public void NothingInTheBattleButItsServiceNamesAViewANodeACameraOrTheEffectPlayer()
    {
        var forbidden = ViewTypeNames();
        Assert.Contains("EntityController", forbidden);
        Assert.Contains("EffectsManager", forbidden);
        Assert.Contains("Camera", forbidden);
        Assert.Contains("SkeletonNode", forbidden);

        var battle = Path.Combine(Driver.RepositoryRoot, "src", "Lorpy", "battle");
        var service = Path.Combine(battle, "service") + Path.DirectorySeparatorChar;
        var files = Directory.EnumerateFiles(battle, "*.cs", SearchOption.AllDirectories).ToList();
        var named = files.ToDictionary(file => file, file => NamesIn(File.ReadAllText(file)).Intersect(forbidden).ToList());

        // The service is where the simulation meets the screens, so the scan must find views there, or it sees nothing.
        Assert.Contains(named, file => file.Key.StartsWith(service, StringComparison.Ordinal) && file.Value.Count > 0);
        var offences = named.Where(file => !file.Key.StartsWith(service, StringComparison.Ordinal) && file.Value.Count > 0)
            .Select(file => $"{Path.GetRelativePath(battle, file.Key)}: {string.Join(", ", file.Value)}");
        Assert.Empty(offences);
    }

    [Fact]
    public void NothingInTheBattleButItsServiceReadsTheFramesTimeTheInputTheScenesTheClockOrTheFiles()
    {
        const string battle = "src/Lorpy/battle/";
        var reads = CompiledReferences.ByFile(typeof(BattleManager).Assembly)
            .Where(file => file.Key.StartsWith(battle, StringComparison.Ordinal))
            .SelectMany(file => file.Value.Where(IsEngineRead).Select(member => $"{file.Key[battle.Length..]}: {Describe(member)}"))
            .ToHashSet();

        // The service clocks the battle by the frame's time, so the scan must find that there, or it sees nothing.
        Assert.Contains("service/BattleSystem.cs: Time.DeltaTime", reads);
        var offences = reads.Where(read => !read.StartsWith("service/", StringComparison.Ordinal) && !ReadsAllowed.Contains(read));
        Assert.Empty(offences.Order());
        Assert.All(ReadsAllowed, allowed => Assert.Contains(allowed, reads));
    }

    [Fact]
    public void NothingInTheBattleButItsServiceReachesTheGamesSingletons()
    {
        const string battle = "src/Lorpy/battle/";
        var gameWide = GameWideTypes();
        var reaches = CompiledReferences.ByFile(typeof(BattleManager).Assembly)
            .Where(file => file.Key.StartsWith(battle, StringComparison.Ordinal))
            .SelectMany(file => file.Value.Where(member => IsGameWide(member, gameWide))
                .Select(member => $"{file.Key[battle.Length..]}: {DescribeGameWide(member)}"))
            .ToHashSet();

        // The service finds the game's systems through the game, so the scan must find that there, or it sees nothing.
        Assert.Contains("service/BattleSystem.cs: Game.Instance", reaches);
        var allowed = ReachesAllowed.SelectMany(entry => entry.Members.Split(", ").Select(member => $"{entry.File}: {member}")).ToList();
        var offences = reaches.Where(reach => !reach.StartsWith("service/", StringComparison.Ordinal) && !allowed.Contains(reach));
        Assert.Empty(offences.Order());
        Assert.All(allowed, reach => Assert.Contains(reach, reaches));
    }

    /// <summary>
    /// The objects that live as long as the run and that any code can get at: the game and every singleton, and what the game
    /// holds, with all their members; and the static members of every type outside the battle that keeps state in a static field.
    /// </summary>
    private static (HashSet<Type> Whole, HashSet<Type> Statics) GameWideTypes()
    {
        var types = typeof(Game).Assembly.GetTypes().Where(type => !type.Name.Contains('<')).ToList();
        var singletons = types.Where(type => type.BaseType is { IsGenericType: true } parent
            && parent.GetGenericTypeDefinition() == typeof(Singleton<>)).ToList();
        var held = typeof(Game).GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Select(field => field.FieldType).Where(type => type.Assembly == typeof(Game).Assembly && type.IsClass);
        var stateful = types.Where(type => type.Namespace != typeof(BattleManager).Namespace
            && type.GetFields(Statics).Any(field => !field.IsLiteral && !field.IsInitOnly));
        return ([typeof(Game), .. singletons, .. singletons.Select(type => type.BaseType!), .. held], [.. stateful]);
    }

    private static bool IsGameWide(MemberInfo member, (HashSet<Type> Whole, HashSet<Type> Statics) gameWide) =>
        member.DeclaringType is { } type && (gameWide.Whole.Contains(type)
            || (gameWide.Statics.Contains(type) && member is FieldInfo { IsStatic: true } or MethodBase { IsStatic: true }));

    /// <summary>A singleton's instance by the name of its own type.</summary>
    private static string DescribeGameWide(MemberInfo member) => member.DeclaringType is { IsGenericType: true } type
        ? $"{type.GetGenericArguments()[0].Name}.{Unadorned(member)}"
        : Describe(member);

    private static bool IsEngineRead(MemberInfo member) => member.DeclaringType is { } type
        && Array.Exists(EngineReads, read => type.IsAssignableTo(read.Type) && read.Members?.Contains(Unadorned(member)) != false);

    private static string Describe(MemberInfo member) => $"{member.DeclaringType!.Name.Split('`')[0]}.{Unadorned(member)}";

    /// <summary>A property by its own name rather than its accessor's.</summary>
    private static string Unadorned(MemberInfo member) =>
        member.Name.StartsWith("get_", StringComparison.Ordinal) || member.Name.StartsWith("set_", StringComparison.Ordinal)
            ? member.Name[4..]
            : member.Name;

    private static HashSet<string> ReferencedNames(Assembly assembly) =>
        [.. assembly.GetReferencedAssemblies().Select(reference => reference.Name!)];

    /// <summary>Every type of the battle's view, and every node of the engine, the camera and the figures among them.</summary>
    private static HashSet<string> ViewTypeNames()
    {
        var game = typeof(BattleManager).Assembly.GetTypes().Where(type => type.Namespace == "Lorpy.BattleView");
        var engine = typeof(Node).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(Node)));
        return [.. game.Concat(engine).Where(type => !type.IsNested && !type.Name.Contains('<')).Select(type => type.Name.Split('`')[0])];
    }

    /// <summary>The identifiers of a source file, leaving out what its comments and strings say, but not what they interpolate.</summary>
    private static IEnumerable<string> NamesIn(string source)
    {
        var code = CommentOrString().Replace(source, text => text.Value.StartsWith('$')
            ? string.Join(' ', Hole().Matches(text.Value).Select(hole => hole.Value))
            : " ");
        return Identifier().Matches(code).Select(match => match.Value).Distinct();
    }

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/|\$?@""(?:[^""]|"""")*""|\$?""(?:[^""\\\n]|\\.)*""|'(?:[^'\\\n]|\\.)*'", RegexOptions.Singleline)]
    private static partial Regex CommentOrString();

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Hole();

    [GeneratedRegex(@"\b[A-Za-z_]\w*\b")]
    private static partial Regex Identifier();
}
