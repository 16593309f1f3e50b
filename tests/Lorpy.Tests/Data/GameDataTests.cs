/*
 * Checks the game's state and the binary image it is saved as. PlayALittle fills the static
 * GameData with known values, Image writes it out, and GraphReader.Read replaces the current state
 * with what an image holds. The tests compare images or single values before and after, for sound,
 * older, altered and hostile input. The last ones pin down the key mask and the encryption around
 * stored objects.
 */
namespace Lorpy.Tests;

public sealed class GameDataTests : NewGameFixture
{
    [Fact]
    public void ANewGameHasEmptyPursesAndOnlyTheFirstCampaignStageOpen()
    {
        Assert.Equal([899, 888, 866, 501, 500], GameData.items.Select(item => item.id));
        // Ids above SpecialStageBase are left out, since the claim concerns the campaign alone.
        Assert.Equal([1], GameData.stages.Where(stage => stage.unlocked && stage.id <= Stage.SpecialStageBase).Select(stage => stage.id));
        Assert.Equal(ConfigManager.Instance.GetAllStages().Select(row => row.id), GameData.stages.Select(stage => stage.id));
        Assert.Equal((200, 1000, 50_000f), (GameData.energy, GameData.castle.currentHealth, GameData.natureWood.current));
        Assert.Same(GameData.instance, GameData.NewData());
    }

    [Fact]
    public void AnImageReadsBackToTheSameStateAndTheSameBytes()
    {
        PlayALittle();
        var image = Image();

        // Clearing first makes sure that what is compared comes from the image and not from state
        // left in place. The three zeros appended to it must be ignored.
        GameData.Clear();
        GraphReader.Read<GameData>([.. image, 0, 0, 0]);

        Assert.Equal(image, Image());
        // The level of 7 is the value 5 and the specialValue 2 from PlayALittle taken together.
        Assert.Equal((101, 7, "洛皮"), (GameData.teamUnits[0].config.id, GameData.teamUnits[0].stats.level, GameData.player.nickname));
        Assert.Equal(157, GameData.promotionOffers[0].GoodsId);
        Assert.Equal(9, Assert.IsType<Equipment>(GameData.items[^1]).attack);
        // Numbers and texts are kept apart by type: the text set later under "key" has not
        // replaced the -5.
        Assert.Equal((-5, true, "text"), (GameData.GetInt("key"), GameData.GetBool("flag"), GameData.GetStr("key")));
        // PlayALittle sets a token, so null here shows that it is left out of the image.
        Assert.Null(GameData.player.token);
    }

    [Fact]
    public void OptionalEntriesFallBackAndUnknownOnesAreIgnored()
    {
        PlayALittle();
        // Edits the entries between state and bytes, which gives a well-formed image with a few
        // things missing, null or unknown. The added entry even names a class that does not exist.
        var entries = GraphTypes.EntriesOf(GameData.instance!);
        entries.Values.Remove("castles");
        entries.Values.Remove("IntDict");
        entries.Values["promotionOffers"] = null;
        entries.Add("gachaLorpyCache", new ObjectEntries("NoSuchClass"));

        GraphReader.Read<GameData>(GraphWriter.Write(entries));

        Assert.Equal([0], GameData.castleSkins);
        Assert.Empty(GameData.promotionOffers);
        // Only the integers were removed. The text under the same key does not make it count as
        // set.
        Assert.False(GameData.IsSet("key"));
    }

    [Fact]
    public void ASaveFromAShorterCampaignGainsTheNewStagesInPlace()
    {
        // Leaves stages 1 to 3 and the special ones, as a shorter campaign would have saved them.
        // The score on the third is what should open the fourth, while the fifth stays closed.
        GameData.stages.RemoveAll(stage => stage.id is > 3 and <= Stage.SpecialStageBase);
        GameData.stages[2].SetScore(100);

        GraphReader.Read<GameData>(Image());

        Assert.Equal(ConfigManager.Instance.GetAllStages().Select(row => row.id), GameData.stages.Select(stage => stage.id));
        Assert.Equal((true, false), (GameData.stages[3].unlocked, GameData.stages[4].unlocked));
    }

    [Fact]
    public void AMutatedImageIsEitherReadOrRefusedWithNothingChanged()
    {
        PlayALittle();
        var image = Image();
        // The fixed seed makes every run try the same mutants, so a failure can be repeated.
        var random = new Random(1);
        var refused = 0;
        for (var round = 0; round < 400; round++)
        {
            // Each fourth round, 100 in all, cuts the image short; the others keep its length. One
            // byte is then overwritten, perhaps with the value it already had.
            var mutant = round % 4 == 0 ? image[..random.Next(1, image.Length)] : [.. image];
            mutant[random.Next(mutant.Length)] = (byte)random.Next(256);
            // Taken anew in each round, because a mutant that was accepted has changed the state.
            var before = Image();

            if (Record.Exception(() => GraphReader.Read<GameData>(mutant)) is { } error)
            {
                Assert.IsType<InvalidDataException>(error);
                Assert.Equal(before, Image());
                refused++;
            }
        }

        // The upper bound demands that at least one mutant was read, so a reader that refuses
        // everything fails too.
        Assert.InRange(refused, 100, 399);
    }

    /// <summary>
    /// Each body follows a valid signature, so it is the reading of the content that must refuse
    /// it, and with this one exception type.
    /// </summary>
    [Theory]
    [InlineData("07FFFFFFFF07")] // A list of two billion values.
    [InlineData("0900FFFFFFFF07")] // A class name of two gigabytes.
    [InlineData("0701070107010701070107010701070107010701070107010701070107010701070107010701")] // Lists within lists.
    [InlineData("0900054C6576656C00")] // A sound object, but not of the class asked for.
    public void AHostileImageIsRefused(string body) =>
        Assert.Throws<InvalidDataException>(() => GraphReader.Read<GameData>([.. GraphWriter.Signature, .. Convert.FromHexString(body)]));

    /// <summary>
    /// The expected numbers are written out because files on disk depend on them: a changed mask
    /// would no longer open existing saves.
    /// </summary>
    [Theory]
    [InlineData("", 371857150)]
    [InlineData("a", 372029373)]
    [InlineData("abc", 1099313834)]
    public void TheKeyMaskIsTheOneThatExistingSavesUse(string key, int mask) => Assert.Equal(mask, GameData.Mask(key));

    [Fact]
    public void AnEncryptedFileOpensOnlyUnderItsOwnKey()
    {
        var cipher = BinarySerialization.From(Platform.Settings);
        // Written as one class and asked for as another, the data gives null instead of an object
        // of the wrong type.
        Assert.Null(cipher.BinaryEncryptedDeserialize<EnemyConfig>(cipher.BinaryEncryptedSerialize(new UnitConfig())));

        SerializationUtil.Serialize("level", new Level { value = 3 }, "short key");
        Assert.Equal(3, SerializationUtil.Deserialize<Level>("level", "short key")?.value);
        Assert.Null(SerializationUtil.Deserialize<Level>("level", "another key"));
    }

    private static byte[] Image() => GraphWriter.Write(GameData.instance!);

    /// <summary>
    /// Puts at least one entry into each collection that the tests look at. They rely on these
    /// exact values and on the equipment being added last among the items.
    /// </summary>
    private static void PlayALittle()
    {
        GameData.player = new Player { playerID = 10_000_001, secret = "secret", nickname = "洛皮", token = "token" };
        GameData.teamUnits.Add(new Unit(101) { level = { value = 5, specialValue = 2 } });
        GameData.items.Add(new Equipment(100) { attack = 9 });
        GameData.events.Add(new Event(1));
        GameData.messages.Add(new GameMessage(4) { title = "Hello", reward = new GameReward(RewardType.Item, 888, 5) });
        GameData.promotionOffers.Add(new GameProduct(4001, 157, 1, Cost.CarrotCost(300), isLorpy: true));
        GameData.giftMakers.Add(new GiftItemMaker(1003));
        GameData.castleSkins.Add(2);
        GameData.dayOfLorpy = new DayOfLorpy(100) { attack = 20 };
        GameData.Set("key", -5);
        GameData.Set("key", "text");
        GameData.Set("flag", true);
    }
}
