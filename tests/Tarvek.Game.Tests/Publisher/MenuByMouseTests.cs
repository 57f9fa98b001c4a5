/*
 * Runs the shop and the library inside the whole menu and reaches them by tapping, the way a
 * player does. Menu registers the panel and dialog templates and then creates the world. Purchase
 * prompts and alerts sit under PublisherScreen.Root, apart from the menu's own dialogs, so
 * TapOnPublisherLayer looks there. The waits between taps let panels, dialogs and the sandbox
 * store finish before the next check.
 */
using Tarvek.Game.Content.StandIns;
using Tarvek.Game.Content.Templates.Publisher;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Content.Templates.UI.Menu;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Economy;
using Tarvek.Game.Publisher;
using Tarvek.Game.Tests.UI.Menu;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Menu;
using Tarvek.Game.UI.Shop;

namespace Tarvek.Game.Tests.Publisher;

/// <summary>The shop and the library inside the real menu, used through the pointer only.</summary>
public class MenuByMouseTests
{
    /// <summary>
    /// Registration comes before the world is created, so the menu is built with these panels. The
    /// caller disposes the world.
    /// </summary>
    private static MenuWorld Menu()
    {
        PublisherSetup.Register();
        ShopPanelBuilder.Register();
        LibraryPanelBuilder.Register();
        EnemyInfoDialogTemplate.Register();
        return new MenuWorld();
    }

    /// <summary>
    /// Finds the object by name under the publisher root; the name must exist there at the moment
    /// of the tap.
    /// </summary>
    private static void TapOnPublisherLayer(MenuWorld world, string name) =>
        world.Tap(Master.GetChildByName(PublisherScreen.Root.GameObject, name)!);

    [Fact]
    public void AGemPackBoughtInTheShopShowsInTheUpperBarAndADeclinedOneAddsNothing()
    {
        using var world = Menu();
        world.Tap(world.Named(UIControllerMenu.ShopButtonName));
        world.Seconds(2f);
        Assert.Equal(MenuPanelContent.Shop, world.ShownPanel());
        var shop = world.Menu.panels[MenuPanelContent.Shop].GetComponent<ShopPanelController>()!;

        world.Tap(shop.items[0].GameObject);
        TapOnPublisherLayer(world, "ApproveButton");
        // The store confirms an approved purchase only after ConfirmSeconds, so the gems are read
        // a little later than that.
        world.Seconds(SandboxStore.ConfirmSeconds + 0.2f);
        Assert.Equal(60, Master.Stats!.Gem);
        Assert.Equal("60", world.Menu.gemLabel.Text);
        // The pack's gems are shown as what was bought, with no row of stars; the player closes that to go on.
        var bought = UIController.Dialog.listDialogShowing.Single().GetComponent<GotRewardDialog>()!;
        Assert.Equal(("60", true, false), (bought.gemValueLabel.Text, bought.gemValueLabel.GameObject.ActiveInHierarchy,
            bought.starValueLabel.GameObject.ActiveInHierarchy));
        world.Tap(Master.GetChildByName(bought.GameObject, "CloseButton")!);
        world.Seconds(1f);

        world.Tap(shop.items[1].GameObject);
        TapOnPublisherLayer(world, "DeclineButton");
        world.Host.Step();
        Assert.Equal("Transaction Canceled", Master.GetChildByName(PublisherScreen.Root.GameObject, "Alert")!.GetComponent<AlertBox>()!.title.Text);
        TapOnPublisherLayer(world, "Button");
        world.Seconds(0.5f);
        // Still the 60 from the first pack: the declined one added nothing and took nothing.
        Assert.Equal(60, Master.Stats!.Gem);
        Assert.Null(Master.GetChildByName(PublisherScreen.Root.GameObject, "Alert"));
    }

    [Fact]
    public void AnEnemyMetInBattleOpensItsInformationFromTheLibrary()
    {
        using var world = Menu();
        // The unlock happens after the menu exists but before the library is opened, so the card
        // must take its state from the moment of opening.
        Master.EnemyData!.UnlockEnemy("02");
        world.Tap(world.Named(UIControllerMenu.LibraryButtonName));
        world.Seconds(2f);
        Assert.Equal(MenuPanelContent.Library, world.ShownPanel());

        // Enemy 01 was never met. Its card is tapped first to show that a tap alone opens nothing.
        world.Tap(world.Named("EnemyCard_01"));
        world.Seconds(0.5f);
        Assert.Null(world.Dialog<EnemyInfoDialog>());
        world.Tap(world.Named("EnemyCard_02"));
        world.Seconds(0.5f);
        Assert.Equal("02", world.Dialog<EnemyInfoDialog>()!.enemyID);
    }
}
