namespace Lorpy.Engine;

public sealed partial class SkeletonReader
{
    /// <summary>Stands, in a motion, for whichever bone is given that motion.</summary>
    private const string AnyBone = "it";

    private readonly Dictionary<string, Draft> _animations = [];
    private readonly Dictionary<string, Draft> _motions = [];
    private readonly Dictionary<int, SkeletonAnimation> _ambience = [];
    private Draft? _open;

    private Draft Open => _open ?? throw new FormatException("this line belongs in an animation or a motion");

    private static Draft Find(Dictionary<string, Draft> drafts, string name) =>
        drafts.GetValueOrDefault(name) ?? throw new FormatException($"\"{name}\" has not been defined");

    private static float Duration(string word) =>
        Number(word) is > 0 and var seconds ? seconds : throw new FormatException("a duration must be above zero");

    private static float Progress(string word) =>
        Number(word) is >= 0 and <= 100 and var percent ? percent / 100 : throw new FormatException($"{word} is not between 0 and 100");

    private static T Named<T>(string word)
        where T : struct, Enum =>
        Enum.TryParse<T>(word, ignoreCase: true, out var value) && Enum.IsDefined(value)
            ? value
            : throw new FormatException($"\"{word}\" is none of {string.Join(", ", Enum.GetNames<T>())}");

    private static Timeline.Key ReadKey(string word) => word.Split(':') switch
    {
        [var at, var value] => new Timeline.Key(Progress(at), Number(value), Ease.InOutSine),
        [var at, var value, var ease] => new Timeline.Key(Progress(at), Number(value), Named<Ease>(ease)),
        _ => throw new FormatException($"\"{word}\" is not a key of the form percent:value or percent:value:ease"),
    };

    private static SkeletonEvent ReadEvent(string name, float progress, string[] values) =>
        new(name, progress, (int)Number(Option(values, "int") ?? "0"), Number(Option(values, "float") ?? "0"), Option(values, "text"));

    private void ReadAnimationLine(string[] words)
    {
        switch (words)
        {
            case ["animation", var name]:
                _open = Find(_animations, name);
                break;
            case ["animation", var name, var seconds]:
                _open = _animations[name] = new Draft(Duration(seconds), [], []);
                break;
            case ["animation", var name, "like", var model]:
                _open = _animations[name] = Find(_animations, model).Copy();
                break;
            case ["animation", var name, var seconds, "like", var model]:
                _open = _animations[name] = Find(_animations, model).Copy() with { Duration = Duration(seconds) };
                break;
            case ["motion", var name, var seconds]:
                _open = _motions[name] = new Draft(Duration(seconds), [], []);
                break;
            case ["ambient", var bone, var motion]:
                AddAmbience(BoneIndex(bone), motion);
                break;
            case ["event", var at, var name, .. var values]:
                Open.Events.Add(ReadEvent(name, Progress(at), values));
                break;
            case ["instead", var name, .. var values]:
                Open.Events[0] = Open.Events is [var replaced, ..]
                    ? ReadEvent(name, replaced.Time, values)
                    : throw new FormatException("the animation has no event to replace");
                break;
            case [var bones, var channel, _, ..]:
                AddTimelines(bones, Named<BoneChannel>(channel), Array.ConvertAll(words[2..], ReadKey));
                break;
            default:
                throw new FormatException($"cannot read \"{string.Join(' ', words)}\"");
        }
    }

    private void AddAmbience(int bone, string motion)
    {
        var loop = Find(_motions, motion).Finish(motion);
        _ambience[bone] = loop with { Timelines = Array.ConvertAll(loop.Timelines, timeline => timeline with { Bone = bone }) };
    }

    private void AddTimelines(string bones, BoneChannel channel, Timeline.Key[] keys)
    {
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Progress < pair.First.Progress))
        {
            throw new FormatException("keys must be in order of time");
        }

        foreach (var bone in bones.Split(',').Select(name => name == AnyBone ? 0 : BoneIndex(name)))
        {
            Open.Timelines.RemoveAll(timeline => timeline.Bone == bone && timeline.Channel == channel);
            Open.Timelines.Add(new Timeline(bone, channel, keys));
        }
    }

    /// <summary>An animation that later lines may still change. Its event times are fractions of the duration.</summary>
    private sealed record Draft(float Duration, List<Timeline> Timelines, List<SkeletonEvent> Events)
    {
        public Draft Copy() => new(Duration, [.. Timelines], [.. Events]);

        public SkeletonAnimation Finish(string name) =>
            new(name, Duration, [.. Timelines], [.. Events.OrderBy(e => e.Time).Select(e => e with { Time = e.Time * Duration })]);
    }
}
