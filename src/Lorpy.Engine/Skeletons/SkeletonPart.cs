namespace Lorpy.Engine;

/// <summary>A cut-out picture on a bone: its pixels in the atlas, and its place in the rest pose in world units.</summary>
/// <param name="Slot">Under a skin, that skin's parts take the place of the default parts of the same slot.</param>
/// <param name="Only">The animations that the part shows in; empty for all of them.</param>
/// <param name="Except">The animations that hide the part.</param>
public sealed record SkeletonPart(string Slot, string Skin, int Bone, Rect Source, Rect Area, string[] Only, string[] Except)
{
    public bool ShowsIn(string? animation) =>
        (Only.Length == 0 || Array.IndexOf(Only, animation) >= 0) && Array.IndexOf(Except, animation) < 0;
}
