/*
 * Checks when asset loads are answered and which kind of asset a name yields, on an engine started
 * without the game. Callbacks add to a list, so its order shows the frame in which each answer
 * came; nothing is answered before a Step unless it was loaded earlier.
 */
namespace Lorpy.Tests;

public sealed class AssetsTests : IDisposable
{
    private readonly Driver _driver = new Driver().StartEngine();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void ALoadIsAnsweredOnALaterFrameAndFromThenOnAtOnce()
    {
        List<string> answers = [];
        void Load(string label) => Assets.LoadText("String", label, text => answers.Add(text is null ? "miss" : label));

        Load("English");
        Load("Elvish");
        Assert.Empty(answers);

        _driver.Step();
        // English is answered inside the call, while Chinese still waits for a frame that the Kill
        // below prevents; the next engine must not deliver it.
        Load("English");
        Load("Chinese");
        Assert.Equal(["English", "miss", "English"], answers);

        _driver.Kill();
        _driver.StartEngine().Step();
        Assert.DoesNotContain("Chinese", answers);
    }

    [Fact]
    public void ALoadReadBesideTheGameIsAnsweredOnceInTheFirstFrameAfterItsReadAndHoldsUpNoOther()
    {
        using var gate = new ManualResetEventSlim();
        List<string> answers = [];
        // The read blocks until the gate opens. The ten-second limit ends it if the test fails
        // first, and its other answer would break the comparison.
        Assets.Load("Music", "", () => gate.Wait(TimeSpan.FromSeconds(10)) ? "music" : "timed out", text => answers.Add(text!), beside: true);
        Assets.LoadText("String", "English", _ => answers.Add("text"));

        _driver.Step(3);
        Assert.Equal(["text"], answers);

        gate.Set();
        // The read finishes in real time, not on the stepped clock, so this sleeps between frames,
        // up to 500 times 10 ms.
        for (var frame = 0; frame < 500 && answers.Count < 2; frame++)
        {
            Thread.Sleep(10);
            _driver.Step();
        }

        // Further frames would bring a second answer to light.
        _driver.Step(3);
        Assert.Equal(["text", "music"], answers);
    }

    [Fact]
    public void SheetMembersAndAvatarsAreSpritesAndFiguresAreTemplates()
    {
        Assert.Contains(Assets.Sprite("item_carrot"), Assets.Sheet("item_sheet")!);
        Assert.NotNull(Assets.Sprite("unit_avatar_100"));
        Assert.NotNull(Assets.Template("Unit_100")!().FindInChildren<SkeletonNode>());
        Assert.Null(Assets.Sprite("Unit_100"));
        Assert.Null(Assets.Template("item_sheet"));
    }
}
