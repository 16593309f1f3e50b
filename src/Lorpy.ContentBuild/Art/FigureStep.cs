/*
 * Adds the rigs as they are, has FigureCutter turn each drawing into assets, and then reads every
 * skeleton back to report its faults. The check comes last because reading a skeleton looks up its
 * rigs and its atlas in the build. Find uses the same reading to hand a finished figure to other
 * code.
 */
using System.Globalization;

namespace Lorpy.ContentBuild;

/// <summary>Packs the rigs, cuts every drawing of figures/ into a skeleton, and proves that each skeleton can be read.</summary>
public sealed class FigureStep : IContentStep
{
    private const string Recipe = "figure 1";

    /// <summary>A figure made earlier in this build; null when there is none, or when it is faulty, which has been reported.</summary>
    public static SkeletonData? Find(BuildContext build, string address)
    {
        try
        {
            return build.Find(AssetKind.Skeleton, address) is { } asset ? Read(build, asset) : null;
        }
        catch (SkeletonFormatException)
        {
            return null;
        }
    }

    public void Run(BuildContext build)
    {
        var rigs = build.Files("rigs", ".rig");
        foreach (var rig in rigs)
        {
            build.Add(rig, Asset.FromText(new AssetKey(AssetKind.Rig, rig.Name), rig.Text));
        }

        var figures = build.Files("figures", ".svg");
        build.AddCached(figures, Recipe, FigureCutter.Cut);
        Parallel.ForEach(figures, file => Check(build, file, rigs));
    }

    private static SkeletonData Read(BuildContext build, Asset skeleton) =>
        SkeletonReader.Read(
            skeleton.Key.Address,
            skeleton.Text,
            rig => build.Find(AssetKind.Rig, rig)?.Text,
            () => build.Find(AssetKind.Atlas, skeleton.Key.Address)!.Bytes);

    private static void Check(BuildContext build, SourceFile file, IReadOnlyList<SourceFile> rigs)
    {
        // Without a skeleton in the build there is nothing to read back.
        if (build.Find(AssetKind.Skeleton, file.Name) is not { } asset)
        {
            return;
        }

        try
        {
            var skeleton = Read(build, asset);
            var named = skeleton.Skins.Values.SelectMany(skin => skin.Parts).SelectMany(part => part.Only.Concat(part.Except));
            // The names in data-only and data-except can be checked only now, since the animations
            // are known once the skeleton has been read.
            foreach (var animation in named.Where(name => skeleton.FindAnimation(name) is null))
            {
                build.Error(file, 0, $"a part names the animation \"{animation}\", which the figure does not have");
            }
        }
        catch (SkeletonFormatException fault) when (fault.Origin == file.Name)
        {
            build.Error(file, int.Parse(asset.Header.Split(' ')[fault.Line - 1], CultureInfo.InvariantCulture), fault.Message);
        }
        catch (SkeletonFormatException fault)
        {
            // Any other origin is a rig, whose text was stored unchanged, so its line number holds
            // as it is.
            build.Error(rigs.First(rig => rig.Name == fault.Origin), fault.Line, fault.Message);
        }
    }
}
