namespace Lorpy.Meta;

/// <summary>How well stocked a nature field is.</summary>
public enum ResourceStateType
{
    Good,
    Normal,
    Bad,
    Terrible,
}
