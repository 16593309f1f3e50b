/*
 * Lets the player mark one of the offered gifts and start the gift challenge with it. One
 * UpdateView overload replaces the gifts, the other only refreshes the shuffle button, so a price
 * change leaves the selection alone. Taps go through Select, which redraws the cells.
 */
namespace Lorpy.Screens;

/// <summary>The choice of the gift to fight for, with a paid shuffle.</summary>
public sealed class ChallengeEnterView : BaseModalView
{
    private List<RewardCell> cells = [];
    private ItemRow[] items = [];
    private int selectedIndex;

    private GameButton refreshButton => Content<GameButton>("RefreshButton");

    public void UpdateView(ItemRow[] items)
    {
        this.items = items;
        // New gifts reset the choice to the first one, so an old index is not carried over to
        // another set.
        Select(0);
    }

    public void UpdateView(bool refreshButtonEnabled, string refreshButtonTitle)
    {
        refreshButton.Interactable = refreshButtonEnabled;
        var price = PriceTag.CreateFormatText(ItemRow.GetCarrot(), refreshButtonTitle);
        refreshButton.priceTag.SetFormatText(refreshButtonEnabled ? price : "-");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        cells = FindAll<RewardCell>();
        foreach (var (index, cell) in cells.Index())
        {
            cell.Clicked += () => Select(index);
        }

        var main = Game.Instance.mainSys;
        refreshButton.clickSound = Constants.SoundClick2;
        refreshButton.Clicked += main.RefreshChallengeBonus;
        // The gift is read at the click, so it is the one marked then; items must be filled
        // before.
        Content<Button>("ChallengeButton").Clicked += () => main.Challenge(ChallengeController.GiftChallenge, items[selectedIndex]);
    }

    private void Select(int selected)
    {
        selectedIndex = selected;
        // Zip stops at the shorter list, so surplus cells or items are left untouched.
        foreach (var (index, (cell, item)) in cells.Zip(items).Index())
        {
            cell.Show(new GameReward(RewardType.Item, item.id, 1), index == selected ? RewardState.Ready : RewardState.Waiting);
            cell.ShowsNewMark = false;
            cell.countText.Text = "";
        }
    }
}
