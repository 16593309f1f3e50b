/*
 * Manages which castle skins the player owns and which one is in use. UseCastleSkin is the entry
 * for a tap on a skin: it buys, offers the gold pass or equips, depending on ownership and the
 * pass. Ownership lives in GameData.castleSkins and the current skin in GameData.castle, and
 * changes made here are saved before the view is redrawn.
 */
namespace Lorpy.Meta;

/// <summary>The looks of the player's castle: buying skins and choosing the one in use.</summary>
public sealed class CastleSystem : SystemRoot<MainWindowController>
{
    public static CastleSystem DefaultSystem() => Game.Instance.castleSys;

    public override void DidEnterGame()
    {
        base.DidEnterGame();
        // A gold pass skin is only lent for as long as the pass runs, so after it ends the castle
        // goes back to the default on entering.
        if (GameData.castle.skin is { forGoldPass: true } && !GameData.player.IsGoldPass())
        {
            GameData.castle.SetSkin(configManager.GetCastleRow(CastleRow.DefaultId)!);
        }
    }

    public void ShowCastleSkinView()
    {
        controller.ShowView<CastleSkinView>(isModal: true);
        UpdateSkinView();
    }

    /// <summary>
    /// Owned ids without a config row are dropped, and enemy castles are kept off the list of
    /// choices.
    /// </summary>
    public void UpdateSkinView() => controller.GetSubView<CastleSkinView>().UpdateView(
        [.. GameData.castleSkins.Select(configManager.GetCastleRow).OfType<CastleRow>()],
        [.. configManager.GetAllCastles().Where(row => !row.forEnemy)],
        GameData.castle.skin);

    /// <summary>Buys a skin that is not owned yet; puts any other in use.</summary>
    public void UseCastleSkin(CastleRow skin)
    {
        if (skin.forEnemy)
        {
            return;
        }

        // Buying does not equip: the first tap pays, and a second one finds the id owned and
        // reaches the last branch. Gold pass skins skip this branch because the pass, not
        // ownership, opens them.
        if (!skin.forGoldPass && !GameData.castleSkins.Contains(skin.id))
        {
            if (UnlockCastleSkin(skin))
            {
                game.Log("PurchaseSuccess".Localization());
                UpdateSkinView();
            }
        }
        else if (skin.forGoldPass && !GameData.player.IsGoldPass())
        {
            var onAnswer = OnButton.First(game.mainSys.ShowGoldPassView);
            game.ShowAlert("", "OnlyForGoldPass".Localization(), onAnswer, "BuyGoldPass".Localization());
        }
        else
        {
            GameData.castle.SetSkin(skin);
            game.userSys.SaveData();
            UpdateSkinView();
            NotificationCenter.Instance.PostNotification(Constants.NotificationCastleSkinChanged, this);
        }
    }

    /// <summary>Buys a skin without putting it in use, and tells whether it was bought.</summary>
    public bool UnlockCastleSkin(CastleRow? skin)
    {
        // The order matters, because ConsumeItem takes the payment. A missing skin, one without a
        // price and one already owned must be turned away before it runs.
        if (skin?.GetPrice() is not { } price || GameData.castleSkins.Contains(skin.id) || !game.inventorySys.ConsumeItem(price, null))
        {
            return false;
        }

        GameData.castleSkins.Add(skin.id);
        game.userSys.SaveData();
        return true;
    }
}
