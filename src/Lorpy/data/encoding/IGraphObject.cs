namespace Lorpy.Data;

/// <summary>
/// A class that writes itself into an image as named entries. It is read back by a constructor, of any visibility,
/// that takes the <see cref="ObjectEntries"/>.
/// </summary>
public interface IGraphObject
{
    void GetObjectData(ObjectEntries info);
}
