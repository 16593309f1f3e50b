namespace Lorpy.App;

/// <summary>What the <see cref="Tooltip"/> says about the button that this is a child of.</summary>
public sealed class Hint : Node
{
    public Hint() => Name = nameof(Hint);

    /// <summary>Without one there is nothing to say.</summary>
    public string? TitleKey { get; set; }

    public string TextKey { get; set; } = "";

    public static Hint? Of(Node? button) => button?.FindOrNull<Hint>(nameof(Hint));
}
