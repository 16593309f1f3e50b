namespace Lorpy.Data;

/// <summary>The first byte of every value in an image. Saves depend on these numbers.</summary>
internal enum GraphTag : byte
{
    Null = 1,
    False = 2,
    True = 3,
    Int = 4,
    Float = 5,
    Text = 6,
    List = 7,
    Dictionary = 8,
    Object = 9,
}
