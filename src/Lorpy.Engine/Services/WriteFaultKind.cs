namespace Lorpy.Engine;

/// <summary>What stopped a file of the data folder from being written, as far as the player can mend it.</summary>
public enum WriteFaultKind
{
    /// <summary>No room is left on the disk that holds the folder.</summary>
    DiskFull,

    /// <summary>The folder is on a disk that may only be read.</summary>
    ReadOnlyDisk,

    /// <summary>The folder that the file is written in is not there.</summary>
    FolderGone,

    /// <summary>The folder that the file is written in may not be written in.</summary>
    FolderForbidden,

    /// <summary>The file, or the draft of it left beside it, may not be written.</summary>
    FileForbidden,

    /// <summary>A folder stands where the file or its draft is written.</summary>
    FolderInTheWay,

    /// <summary>A pipe or a device stands where the file or its draft is written.</summary>
    OtherInTheWay,

    /// <summary>Anything else, told in the system's words.</summary>
    Other,
}
