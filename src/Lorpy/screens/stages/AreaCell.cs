namespace Lorpy.Screens;

/// <summary>An area's fort on the map: a silhouette while it is locked, and golden once it is cleared.</summary>
public sealed class AreaCell : Button
{
    public int chapterId { get; set; }

    public int areaId { get; set; }

    public ChapterArea? area { get; private set; }

    public void SetArea(ChapterArea shown)
    {
        area = shown;
        var isCleared = shown.AllCleared();
        var isOpen = isCleared || shown.IsUnlocked();
        Color = isCleared ? Theme.HighlightTint : isOpen ? Color.White : Color.Black;
        Animates = isOpen;
        Find<Label>("Sign/NameText").Text = shown.config.name.Localization();
        Find("Locked").Active = !isOpen || StageSceneController.WhyShut(shown.config) is not null;
        Find("Cleared").Active = isCleared;
        Find("Next").Active = isOpen && !isCleared && chapterId != Dungeon.ChapterId;
    }
}
