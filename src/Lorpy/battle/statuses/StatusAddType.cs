namespace Lorpy.Battle;

/// <summary>What happens to a status whose carrier already has one of its type.</summary>
public enum StatusAddType
{
    /// <summary>Both stay.</summary>
    Add,

    /// <summary>It replaces the old one.</summary>
    Override,

    /// <summary>It is dropped.</summary>
    Ignore,
}
