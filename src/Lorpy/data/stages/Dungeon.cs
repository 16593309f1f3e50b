namespace Lorpy.Data;

/// <summary>An area of ten stages beside the campaign, with a gift for clearing them all.</summary>
public sealed record Dungeon(int AreaId, int FirstStageId, int GiftId)
{
    public const int ChapterId = 100;

    private const int Length = 10;

    public static readonly Dungeon Caves = new(AreaId: 1, FirstStageId: 10001, GiftId: 100);
    public static readonly Dungeon Cellar = new(AreaId: 2, FirstStageId: 10011, GiftId: 101);

    public IEnumerable<int> StageIds => Enumerable.Range(FirstStageId, Length);

    /// <summary>Null for an area of another chapter.</summary>
    public static Dungeon? Of(ChapterAreaRow area) => area.chapterId != ChapterId ? null : area.id == Caves.AreaId ? Caves : Cellar;

    public bool IsCleared() => StageIds.All(id => GameData.FindStage(id)?.Passed() == true);
}
