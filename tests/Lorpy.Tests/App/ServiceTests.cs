namespace Lorpy.Tests;

public sealed class ServiceTests
{
    [Fact]
    public void ObserversRunInOrderOnTheListAsItWasWhenThePostBegan()
    {
        var center = new NotificationCenter();
        var calls = "";
        void Twice(Notification _) => calls += "t";
        void Leaver(Notification _)
        {
            calls += "l";
            center.RemoveObserver("ping", Leaver);
            center.RemoveObserver("ping", Twice);
        }

        center.AddObserver("ping", Leaver);
        center.AddObserver("ping", Twice);
        center.AddObserver("ping", Twice);
        center.PostNotification("ping");
        center.PostNotification("ping");
        Assert.Equal("lttt", calls);
    }

    [Fact]
    public void AStringTableKeepsItsGoodLinesAndReportsTheRest()
    {
        using var driver = new Driver { ExpectErrors = true };
        LxLocalizable.Parse("  Sum =  \"a=b\" // note\nSum = \"again\"\nUrl = \"http://x\"\nEmpty = \"\"\nno entry\nLines = \"a\\nb\"");

        Assert.Equal(["a=b", "Url", "a\nb"], ((string[])["Sum", "Url", "Lines"]).Select(LxLocalizable.String));
        Assert.Equal(["Multiple KeySum at 2", "Error Line in line 3", "Error Line in line :4"], driver.Errors);
    }

    [Fact]
    public void LoadingSpritesEndsOnceEvenWhenOneIsMissing()
    {
        using var driver = new GameDriver().Launch();
        var answers = 0;
        ResourceService.Instance.LoadSprites(["icon_star", "no_such_sprite", "icon_star"], () => answers++);
        driver.Step(3);
        Assert.Equal(1, answers);
        Assert.NotNull(ResourceService.Instance.GetSprite("icon_star"));
    }

    [Fact]
    public void TheSeededGeneratorFollowsItsFormula()
    {
        var random = new SRandom(1);
        Assert.Equal(16838u, random.Next());
        Assert.Equal(5, random.Range(5, 5));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Range(6, 5));
    }
}
