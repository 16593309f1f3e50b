namespace Lorpy.Meta;

/// <summary>A step that waits for the player to tap a villager and hear its event out.</summary>
public sealed class GuideNPCBlocker : GuideBlocker
{
    public int npcID { get; set; }
}
