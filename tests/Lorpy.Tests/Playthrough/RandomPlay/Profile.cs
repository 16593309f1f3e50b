namespace Lorpy.Tests;

/// <summary>How far a player has come when the random play begins.</summary>
public enum Profile
{
    /// <summary>No save: the title, the prologue and the tutorial come first.</summary>
    Fresh,

    /// <summary>Just out of the tutorial, and unable to afford anything.</summary>
    Penniless,

    Midway,

    /// <summary>At the end of the campaign, rich, and at or near every limit.</summary>
    Veteran,
}
