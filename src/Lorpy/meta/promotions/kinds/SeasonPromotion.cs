/*
 * Takes the name of a season file from the event content and fills both reward tracks from that
 * file's config.
 */
namespace Lorpy.Meta;

/// <summary>A season, with the rewards of its free track and of its pass track.</summary>
public sealed class SeasonPromotion : Promotion
{
    public string file { get; private set; } = "";

    public List<GameReward> freeBonus { get; } = [];

    public List<GameReward> passBonus { get; } = [];

    public int startStage { get; init; }

    public int endStage { get; init; }

    protected override void InitEventContent(JsonObject content)
    {
        file = content.GetString("file");
        // Checked before the lookups, so an unknown name throws while both tracks are still empty.
        if (!ConfigManager.jsonDataNames.Contains(file))
        {
            throw new InvalidDataException($"There is no season file \"{file}\".");
        }

        freeBonus.AddRange(ConfigManager.Instance.GetSeaonBonus(file, "free"));
        passBonus.AddRange(ConfigManager.Instance.GetSeaonBonus(file, "pass"));
    }
}
