/*
 * Exercises the notification center, the text table, sprite loading, the seeded generator and, for
 * the greater part, the build settings. A settings test reaches RequiredSettings.Check by one of
 * three routes: a value assigned after BuildSettings.Load, a file written through Checked, or a
 * dictionary of variables given to Load. The route matters because the refusal tells where the bad
 * value came from. The file and variable tests compare the whole sentence, so a change of wording
 * breaks them.
 */
namespace Lorpy.Tests;

public sealed class ServiceTests
{
    /// <summary>
    /// The first post calls Leaver, which takes off itself and one entry of Twice, yet both calls
    /// of Twice still follow: "ltt". The second post finds the one Twice that is left and adds the
    /// last "t". An observer added twice therefore runs twice, and a removal takes off a single
    /// entry.
    /// </summary>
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

        // Sum keeps its first value, and Url, whose line was refused, comes back as its own key.
        Assert.Equal(["a=b", "Url", "a\nb"], ((string[])["Sum", "Url", "Lines"]).Select(LxLocalizable.String));
        Assert.Equal(["Multiple KeySum at 2", "Error Line in line 3", "Error Line in line :4"], driver.Errors);
    }

    [Fact]
    public void LoadingSpritesEndsOnceEvenWhenOneIsMissing()
    {
        using var driver = new GameDriver().Launch();
        var answers = 0;
        // A missing name must not hold the callback back, and a repeated one must not call it
        // again: three names, one answer.
        ResourceService.Instance.LoadSprites(["icon_star", "no_such_sprite", "icon_star"], () => answers++);
        driver.Step(3);
        Assert.Equal(1, answers);
        Assert.NotNull(ResourceService.Instance.GetSprite("icon_star"));
    }

    [Fact]
    public void TheSettingsOfTheBuildPassTheirCheck() => RequiredSettings.Check(BuildSettings.Load());

    /// <summary>
    /// These values are assigned after loading, so they stand for neither the file nor a variable,
    /// and an empty one is told as missing. The first row fails with 33 characters and the second
    /// with 60 digits.
    /// </summary>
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

    /// <summary>
    /// The kind of the JSON value is judged before its content: the RequestKey of 32 bare digits
    /// has the right length but is refused as a number. An empty text and one of mere white space
    /// are told apart, as "empty" and "blank".
    /// </summary>
    [Theory]
    [InlineData("ServerURL", """{ "a": 1 }""", "is a group in braces, but it must be text in quotes")]
    [InlineData("Ads", "\"text\"", "is the text \"text\", but it must be a group of settings in braces")]
    [InlineData("RequestKey", "12345678901234567890123456789012", "is the number 12345678901234567890123456789012, but it must be text in quotes")]
    [InlineData("Links:Chat", "null", "is null, but it must be text in quotes")]
    [InlineData("Links", "[]", "is a list in brackets, but it must be a group of settings in braces")]
    [InlineData("LogLevel", "7", "is the number 7, but it must be \"Debug\", \"Info\", \"Warning\" or \"Error\"")]
    [InlineData("LogLevel", "\"Loud\"", "is the text \"Loud\", but it must be \"Debug\", \"Info\", \"Warning\" or \"Error\"")]
    [InlineData("RequestKey", "\"\"", "is empty, but it must have a value")]
    [InlineData("Ads:GameId", "\"\"", "is empty, but it must have a value")]
    [InlineData("TablePassPhrase", "\" \\t \"", "is blank, but it must have a value")]
    [InlineData("RequestKey", "\"abc\"", "is the text \"abc\", but it must be 32 characters long")]
    [InlineData("SaveKeyTable", "\"abc\"", "is the text \"abc\", but it must be 62 hexadecimal digits")]
    [InlineData("ServerURL", "\"not a url\"", "is the text \"not a url\", but it must be an address that starts with https://, or http:// to this machine")]
    [InlineData("ServerURL", "\"http://example.com/api\"", "is the text \"http://example.com/api\", but it must be an address that starts with https://, or http:// to this machine")]
    public void ABadSettingInTheFileIsNamedWithTheFile(string key, string json, string reason)
    {
        // The json goes in as raw JSON, which is why the rows that mean a text carry their own
        // quotes.
        var (file, refusal) = Checked(file => SettingsFile.WriteChanged(file, key, json));
        Assert.Equal($"The setting \"{key}\" in {file} {reason}: mend it there, or install the game again.", refusal);
    }

    [Fact]
    public void ASettingsFileSavedWithAByteOrderMarkIsRead()
    {
        // The shipped settings pass the check, so with the three bytes of the UTF-8 mark in front
        // a refusal could come only from the mark.
        var shipped = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, BuildSettings.FileName));
        Assert.Null(Checked(file => File.WriteAllBytes(file, [0xEF, 0xBB, 0xBF, .. shipped])).Refusal);
    }

    /// <summary>
    /// Leaving out a whole group is told by a setting inside it: without Ads, the message names
    /// Ads:GameId.
    /// </summary>
    [Theory]
    [InlineData("ServerURL", "ServerURL")]
    [InlineData("Ads", "Ads:GameId")]
    public void ASettingLeftOutOfTheFileIsNamedWithTheFile(string left, string missing)
    {
        var (file, refusal) = Checked(file => SettingsFile.WriteWithout(file, left));
        Assert.Equal($"The setting \"{missing}\" is missing from {file}: add it there, or install the game again.", refusal);
    }

    [Theory]
    [InlineData("""["Lorpy"]""", "a list in brackets")]
    [InlineData("7", "the number 7")]
    [InlineData("\"Lorpy\"", "the text \"Lorpy\"")]
    public void ASettingsFileThatHoldsNoGroupIsToldInTheGamesWords(string json, string holds)
    {
        var (file, refusal) = Checked(file => File.WriteAllText(file, json));
        Assert.Equal(
            $"The settings file {file} holds {holds}, but it must hold a group of settings in braces: mend it, or install the game again.", refusal);
    }

    /// <summary>
    /// A variable is the prefix LORPY_ and the key, with two underscores for the colon, and case
    /// does not matter: lorpy_ads__gameid sets Ads:GameId. The message spells the setting in its
    /// own way but the variable as it was given. LogLevel "3" must be refused by name, though
    /// Enum.TryParse would accept a number.
    /// </summary>
    [Theory]
    [InlineData("LORPY_RequestKey", "", "\"RequestKey\" must have a value, but the variable LORPY_RequestKey leaves it empty")]
    [InlineData("lorpy_ads__gameid", "", "\"Ads:GameId\" must have a value, but the variable lorpy_ads__gameid leaves it empty")]
    [InlineData("LORPY_ProductName", " ", "\"ProductName\" must have a value, but the variable LORPY_ProductName leaves it blank")]
    [InlineData("LORPY_RequestKey", "                                ", "\"RequestKey\" must have a value, but the variable LORPY_RequestKey leaves it blank")]
    [InlineData("LORPY_ServerURL", "\t", "\"ServerURL\" must have a value, but the variable LORPY_ServerURL leaves it blank")]
    [InlineData("LORPY_LogLevel", " ", "\"LogLevel\" must be \"Debug\", \"Info\", \"Warning\" or \"Error\", but the variable LORPY_LogLevel leaves it blank")]
    [InlineData("LORPY_RequestKey", "short", "\"RequestKey\" must be 32 characters long, but the variable LORPY_RequestKey sets it to \"short\"")]
    [InlineData("LORPY_LogLevel", "Loud", "\"LogLevel\" must be \"Debug\", \"Info\", \"Warning\" or \"Error\", but the variable LORPY_LogLevel sets it to \"Loud\"")]
    [InlineData("LORPY_LogLevel", "3", "\"LogLevel\" must be \"Debug\", \"Info\", \"Warning\" or \"Error\", but the variable LORPY_LogLevel sets it to \"3\"")]
    [InlineData("LORPY_LogLevel", "", "\"LogLevel\" must be \"Debug\", \"Info\", \"Warning\" or \"Error\", but the variable LORPY_LogLevel leaves it empty")]
    [InlineData("LORPY_ServerURL", "ftp://x", "\"ServerURL\" must be an address that starts with https://, or http:// to this machine, but the variable LORPY_ServerURL sets it to \"ftp://x\"")]
    public void ABadSettingFromAVariableNamesTheVariable(string variable, string value, string reason)
    {
        var settings = BuildSettings.Load(null, new Dictionary<string, string> { [variable] = value });
        Assert.Equal(
            $"The setting {reason}: mend the variable, or unset it to use the one in {BuildSettings.FileName}.",
            Assert.Throws<InvalidDataException>(() => RequiredSettings.Check(settings)).Message);
    }

    /// <summary>
    /// LogLevel is read without regard to case, Links:Chat may be empty, and a variable without the
    /// prefix is ignored even when empty.
    /// </summary>
    [Fact]
    public void VariablesThatWillDoAreTakenAndTheHostHasTheLastWord()
    {
        var settings = BuildSettings.Load(null, new Dictionary<string, string>
        {
            ["LORPY_LogLevel"] = "warning",
            ["LORPY_Links__Chat"] = "",
            ["LORPY_ServerURL"] = "",
            ["PATH"] = "",
        });
        // A value set by the host replaces the one from the variable and also its origin, so
        // VariableOf gives null for ServerURL below. It has to come before the check, which would
        // otherwise see the empty variable.
        settings["ServerURL"] = "https://example.org/api";
        RequiredSettings.Check(settings);

        Assert.Equal(LogLevel.Warning, RequiredSettings.LogLevelOf(settings));
        Assert.Equal(("", "https://example.org/api"), (settings["Links:Chat"], settings["ServerURL"]));
        Assert.Equal((null, "LORPY_Links__Chat"), (settings.VariableOf("ServerURL"), settings.VariableOf("links:chat")));
    }

    /// <summary>
    /// The first draw for seed 1 is pinned, so a change to the formula shows up here. A range with
    /// equal ends gives that end, and one whose ends are reversed throws.
    /// </summary>
    [Fact]
    public void TheSeededGeneratorFollowsItsFormula()
    {
        var random = new SRandom(1);
        Assert.Equal(16838u, random.Next());
        Assert.Equal(5, random.Range(5, 5));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Range(6, 5));
    }

    /// <summary>The settings file that <paramref name="write"/> makes in a folder of its own, and the line that refuses it, if any.</summary>
    private static (string File, string? Refusal) Checked(Action<string> write)
    {
        // A new folder for each call keeps test cases from meeting in one file, since the file
        // name is always the same.
        var folder = Directory.CreateTempSubdirectory("lorpy-settings-").FullName;
        try
        {
            var file = Path.Combine(folder, BuildSettings.FileName);
            write(file);
            // The empty dictionary leaves the file as the source under test, with no variable to
            // override it.
            RequiredSettings.Check(BuildSettings.Load(file, new Dictionary<string, string>()));
            return (file, null);
        }
        catch (InvalidDataException refusal)
        {
            // The path is built again because the variable in the try block is out of scope here.
            // The callers need it to compose the expected message.
            return (Path.Combine(folder, BuildSettings.FileName), refusal.Message);
        }
        finally
        {
            // Runs after either return has its values, so the callers get the path of a file that
            // is already gone.
            Directory.Delete(folder, recursive: true);
        }
    }
}
