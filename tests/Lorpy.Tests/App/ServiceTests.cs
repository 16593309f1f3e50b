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
    public void TheSettingsOfTheBuildPassTheirCheck() => RequiredSettings.Check(BuildSettings.Load());

    [Theory]
    [InlineData("RequestKey", "vNwSv3Z8KcfYNXmZUr7wrwxuN0FWSAqjj", "\"RequestKey\" must be 32 characters long")]
    [InlineData("SaveKeyTable", "8201fd75f614d45fbd5f8c94e3296de58a01c959d9cc3fb2cccbaf062d85", "\"SaveKeyTable\" must be 62")]
    [InlineData("SaveKeyTable", "", "\"SaveKeyTable\" is missing")]
    [InlineData("Ads:BannerUnit", "", "\"Ads:BannerUnit\" is missing")]
    public void ABadSettingOfTheBuildIsNamed(string key, string value, string reason)
    {
        var settings = BuildSettings.Load();
        settings[key] = value;
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => RequiredSettings.Check(settings)).Message);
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
