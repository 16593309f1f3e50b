using System.Globalization;

namespace Lorpy.Engine;

/// <summary>Reads the line-based text of rigs and figures, which docs/art.md describes.</summary>
public sealed partial class SkeletonReader
{
    private const string Root = "root";

    private readonly Func<string, string?> _findRig;
    private readonly HashSet<string> _included = [];
    private readonly List<Bone> _bones = [new Bone(Root, -1, Vector2.Zero)];
    private readonly Dictionary<int, Vector2> _joints = [];
    private readonly List<SkeletonPart> _parts = [];
    private readonly Dictionary<string, float[]> _recolors = [];
    private int _facing = 1;
    private Rect _bounds;

    private SkeletonReader(Func<string, string?> findRig) => _findRig = findRig;

    /// <summary>Reads a figure. <paramref name="findRig"/> gives the text of an included rig, or null when there is none.</summary>
    /// <exception cref="SkeletonFormatException">A line is not understood.</exception>
    public static SkeletonData Read(string name, string text, Func<string, string?> findRig, Func<byte[]> readAtlas)
    {
        var reader = new SkeletonReader(findRig);
        reader.ReadLines(name, text);
        return reader.Finish(name, readAtlas);
    }

    private static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"\"{word}\" is not a number");

    private static Rect ReadRect(ReadOnlySpan<string> words) => new(Number(words[0]), Number(words[1]), Number(words[2]), Number(words[3]));

    /// <summary>The value of the word "name=value", when there is one.</summary>
    private static string? Option(string[] words, string name) =>
        Array.Find(words, word => word.StartsWith(name + "=", StringComparison.Ordinal))?[(name.Length + 1)..];

    private void ReadLines(string origin, string text)
    {
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            try
            {
                ReadLine(lines[i].Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException fault) when (fault is not SkeletonFormatException)
            {
                throw new SkeletonFormatException(origin, i + 1, fault.Message);
            }
        }

        _open = null;
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["include", var rig]:
                Include(rig);
                break;
            case ["faces", "left" or "right"]:
                _facing = words[1] == "left" ? -1 : 1;
                break;
            case ["bounds", _, _, _, _]:
                _bounds = ReadRect(words.AsSpan(1));
                break;
            case ["bone", var name, var parent]:
                AddBone(name, BoneIndex(parent));
                break;
            case ["joint", var bone, var x, var y]:
                _joints[BoneIndex(bone)] = new Vector2(Number(x), Number(y));
                break;
            case ["part", var slot, var bone, _, _, _, _, _, _, _, _, .. var options]:
                _parts.Add(new SkeletonPart(
                    slot,
                    Option(options, "skin") ?? SkeletonSkin.Default,
                    BoneIndex(bone),
                    ReadRect(words.AsSpan(3)),
                    ReadRect(words.AsSpan(7)),
                    Option(options, "only")?.Split(',') ?? [],
                    Option(options, "except")?.Split(',') ?? []));
                break;
            case ["recolor", var skin, .. { Length: 12 } matrix]:
                _recolors[skin] = Array.ConvertAll(matrix, Number);
                break;
            default:
                ReadAnimationLine(words);
                break;
        }
    }

    private void Include(string rig)
    {
        if (_included.Add(rig))
        {
            ReadLines(rig, _findRig(rig) ?? throw new FormatException($"there is no rig \"{rig}\""));
        }
    }

    /// <summary>Naming a known bone again hangs it on another parent.</summary>
    private void AddBone(string name, int parent)
    {
        var index = _bones.FindIndex(bone => bone.Name == name);
        if (index < 0)
        {
            _bones.Add(new Bone(name, parent, Vector2.Zero));
        }
        else
        {
            _bones[index] = parent < index
                ? _bones[index] with { Parent = parent }
                : throw new FormatException($"\"{name}\" can only hang on a bone that comes before it");
        }
    }

    private int BoneIndex(string name) =>
        _bones.FindIndex(bone => bone.Name == name) is >= 0 and var index
            ? index
            : throw new FormatException($"there is no bone \"{name}\"");

    private SkeletonData Finish(string name, Func<byte[]> readAtlas)
    {
        var atlas = new Texture(readAtlas);
        var skins = _parts.Select(part => part.Skin).Concat(_recolors.Keys).Append(SkeletonSkin.Default).Distinct();
        return new SkeletonData
        {
            Name = name,
            Facing = _facing,
            Bounds = _bounds,
            Bones = [.. _bones.Select((bone, index) => bone with { Joint = _joints.GetValueOrDefault(index) })],
            Skins = skins.ToDictionary(skin => skin, skin => FinishSkin(skin, atlas, readAtlas)),
            Animations = _animations.ToDictionary(entry => entry.Key, entry => WithoutUnusedBones(entry.Value.Finish(entry.Key))),
            Ambience = [.. _ambience.Values.Select(WithoutUnusedBones)],
        };
    }

    /// <summary>A bone of the rig for which the figure gives no joint stays still, so that what hangs on it follows its parent.</summary>
    private SkeletonAnimation WithoutUnusedBones(SkeletonAnimation animation) =>
        animation with { Timelines = Array.FindAll(animation.Timelines, timeline => _joints.ContainsKey(timeline.Bone)) };

    private SkeletonSkin FinishSkin(string skin, Texture atlas, Func<byte[]> readAtlas)
    {
        var ownSlots = _parts.Where(part => part.Skin == skin).Select(part => part.Slot).ToHashSet();
        var parts = _parts.Where(part => part.Skin == skin || (part.Skin == SkeletonSkin.Default && !ownSlots.Contains(part.Slot)));
        if (ownSlots.Count == 0 && _recolors.TryGetValue(skin, out var m))
        {
            atlas = new Texture(readAtlas, [.. m[..3], 0, m[3], .. m[4..7], 0, m[7], .. m[8..11], 0, m[11], 0, 0, 0, 1, 0]);
        }

        return new SkeletonSkin(skin, [.. parts], atlas);
    }
}
