using System.Reflection;
using System.Text.RegularExpressions;

namespace Lorpy.Tests;

/// <summary>The rules of docs/architecture.md on which part may know which.</summary>
public sealed partial class ArchitectureTests
{
    private static readonly string[] Assemblies = ["Lorpy.Engine", "Lorpy", "Lorpy.Server", "Lorpy.ContentBuild", "Lorpy.Desktop"];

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
