namespace Lorpy.Engine;

/// <summary>What a packed asset holds. Each kind has its own set of addresses.</summary>
public enum AssetKind : byte
{
    /// <summary>UTF-8 text or opaque bytes.</summary>
    Data,

    /// <summary>A PNG, with a <see cref="SpriteInfo"/> as its header.</summary>
    Sprite,

    /// <summary>The addresses of a sheet's sprites, one a line.</summary>
    Sheet,

    /// <summary>A figure, in the text form that <see cref="SkeletonReader"/> reads.</summary>
    Skeleton,

    /// <summary>Bones and animations that figures include.</summary>
    Rig,

    /// <summary>The PNG that holds a figure's parts, with a <see cref="SpriteInfo"/> as its header.</summary>
    Atlas,

    /// <summary>An encoded sound or piece of music.</summary>
    Audio,
}
