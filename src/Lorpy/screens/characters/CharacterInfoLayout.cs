/*
 * Supplies the picture, stat grid, ability row and ability pop-up from which the fighter dialogs
 * are put together. The node names and the order of the stats are a contract with
 * CharacterInfoView, which finds cells by type and addresses stats by position. Stats and
 * Abilities accept further nodes, which are placed after the common ones.
 */
namespace Lorpy.Screens;

/// <summary>The parts that the dialogs about a Lorpy and about an enemy have in common.</summary>
public static class CharacterInfoLayout
{
    public const float Width = 1800;
    /// <summary>
    /// The right column adds up to this height: abilities 200, a gap of 12, stats 326, another 12
    /// and the story 240 make 790.
    /// </summary>
    public const float Height = 790;
    public const float ColumnWidth = 1170;
    public const float StoryHeight = 240;

    private const float StatsHeight = 326;
    private const float StatGap = 10;
    private const int MostAbilities = 7;
    private const float AbilitySize = 112;

    /// <summary>The figure in its landscape, which is a button. The margins keep it clear of what lies over the picture.</summary>
    public static Button Portrait(string name, string landscape, float headroom, float groundHeight) =>
        new Button { Name = name, Sprite = Ui.Sprite(landscape), Animates = false, ClipsChildren = true }.Sized(600, Height).At(Anchor.Left)
            .With(new UnitUIRender { Name = "Render" }.Stretch(0, headroom, 0, groundHeight));

    /// <summary>Health, attack, range, interval and speed, followed by any further stats.</summary>
    public static Grid Stats(params IEnumerable<Node> more)
    {
        // The order must match CharacterInfoView.Slot, whose values index the cells; further stats
        // therefore go to the end.
        Node[] stats =
        [
            Stat("StatHealth", "stat_health"),
            Stat("StatAttack", "stat_attack"),
            Stat("StatRange", "stat_range"),
            Stat("StatInterval", "stat_interval"),
            Stat("StatSpeed", "stat_speed"),
            .. more,
        ];
        // Rounds up, so an odd stat gets a row of its own: 5 stats take 3 rows, 8 take 4.
        var rows = (stats.Length + 1) / 2;
        // One gap is added before dividing and taken off each cell, because n rows have only n - 1
        // gaps. With 3 rows, 336 / 3 - 10 gives a height of 102; with 4 rows it is 74. The width
        // is (1170 - 10) / 2 = 580.
        var cellSize = new Vector2((ColumnWidth - StatGap) / 2, ((StatsHeight + StatGap) / rows) - StatGap);
        return Ui.Grid("Stats", 2, cellSize, StatGap, stats).Sized(ColumnWidth, StatsHeight).At(Anchor.BottomRight, 0, 212)
            .Configure(grid => grid.Alignment = Anchor.TopLeft);
    }

    /// <summary>
    /// The key serves both as the node name and as the caption's text key.
    /// </summary>
    public static AttributeCell Stat(string key, string icon) => new AttributeCell { Name = key }.With(
        Ui.Well().Stretch(),
        Ui.Icon("Icon", icon, 64).At(Anchor.Left, 10, 1),
        Ui.Caption(key, TextStyle.Note).Aligned(Anchor.Left).Sized(170, 60).At(Anchor.Left, 80),
        Ui.Text("ValueText").Aligned(Anchor.Right).Sized(314, 68).At(Anchor.Right, -18).OneLine());

    /// <summary>A row that reads "old → new".</summary>
    public static AttributeChangedCell Change(string name, string icon) => new AttributeChangedCell { Name = name }.Sized(760, 104).With(
        Ui.Card().Stretch(),
        Ui.Icon("Icon", icon, 76).At(Anchor.Left, 22, 2),
        Ui.Text("ValueText", TextStyle.Heading).Sized(260, 80).At(-140, 2),
        Ui.Icon("Arrow", "icon_arrow_right", 60).At(36, 2),
        Ui.Text("NewValueText", TextStyle.Heading).Tinted(Theme.GoodInk).Sized(260, 80).At(212, 2));

    /// <summary>
    /// Icons are placed 128 apart, so index 6 starts at 768 and ends at 880, inside the row's width
    /// of 900. Raising MostAbilities or AbilitySize needs a wider row.
    /// </summary>
    public static Image Abilities(params IEnumerable<Node> more) => Ui.Card("BottomBG").Sized(ColumnWidth, 200).At(Anchor.BottomRight).With(
    [
        Ui.Caption("Abilities").Aligned(Anchor.Left).Sized(200, 50).At(Anchor.TopLeft, 28, -12),
        Ui.Caption("AbilitiesHint", TextStyle.Note).Aligned(Anchor.Left).Sized(660, 50).At(Anchor.TopLeft, 236, -12),
        new AbilityIconGroupView { Name = "Icons" }.Sized(900, AbilitySize).At(Anchor.BottomLeft, 24, 22).With(
            Ui.Repeat(MostAbilities, index => Ability($"Ability{index}").At(Anchor.Left, index * (AbilitySize + 16)))),
        .. more,
    ]);

    /// <summary>
    /// The presser sits inside the icon button, and CharacterInfoView hooks it to show the pop-up
    /// while it is held.
    /// </summary>
    public static AbilityIconCell Ability(string name) => new AbilityIconCell { Name = name }.Sized(AbilitySize).With(
        new Button { Name = "IconImage" }.Stretch().With(new UIPresser()));

    /// <summary>
    /// Starts inactive and lies over the stats: it spans 206 to 542 from the bottom, they span 212
    /// to 538. Lookups must include inactive nodes to find it.
    /// </summary>
    public static AbilityInfoView AbilityPopUp() =>
        Ui.Surface<AbilityInfoView>("AbilityInfo", "ui_bubble").Sized(ColumnWidth, 336).At(Anchor.BottomRight, 0, 206).Inactive().With(
            Ui.Icon("IconImage", null, 140).At(Anchor.Left, 34, 4),
            Ui.Text("NameText", TextStyle.Heading).Aligned(Anchor.Left).Stretch(200, 34, 36, 232),
            Ui.Text("Text").Aligned(Anchor.TopLeft).Stretch(200, 116, 36, 28));
}
