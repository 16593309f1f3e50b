using System.Globalization;

namespace Lorpy.Minigames;

/// <summary>Finds the stops of a dice board: tagged nodes whose names are their numbers.</summary>
public static class BoardStops
{
    public const string Tag = "AdventureMapPivot";
    public const string StepSound = "step";

    public static IEnumerable<Node> Under(Node board) => board.FindAll<Node>().Where(node => node.Tag == Tag);

    public static Node[] InOrder(Node board) => [.. Under(board).OrderBy(stop => int.Parse(stop.Name, CultureInfo.InvariantCulture))];

    /// <summary>A stop with the number that the player sees, which counts from 1.</summary>
    public static Node Create(int index, Vector2 position, string sprite, float fontSize) =>
        new SpriteNode { Name = $"{index}", Tag = Tag, Position = position, Sprite = Assets.Sprite(sprite) }
            .With(new Label { Text = $"{index + 1}", FontSize = fontSize, Color = Theme.Ink.WithAlpha(0.75f), Wrap = false }
                .Sized(3 * fontSize, 2 * fontSize).At(0, fontSize / 6));
}
