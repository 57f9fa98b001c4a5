/*
 * Opens the enemy library panel by itself in a PublisherWorld and reads the cards it builds from
 * the enemy data and the unlock settings. Library stores the met enemies before the panel opens,
 * Open makes the panel build its cards, and Cards and Touch find the parts the tests look at or
 * tap. Enemies unlocked later appear only after another Open.
 */
using System.Globalization;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Enemies;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Library;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.Tests.Publisher;

/// <summary>The enemy library panel: met and unmet cards, and the information a met card opens.</summary>
public class LibraryPanelTests
{
    /// <summary>
    /// Each id is stored as 1 under the unlock prefix while the world is being set up, so the first
    /// opening already sees it. Without arguments no enemy counts as met. The caller disposes the
    /// world.
    /// </summary>
    private static PublisherWorld Library(params string[] met)
    {
        var world = new PublisherWorld(menuPanel: MenuPanelContent.Library, progress: settings =>
        {
            foreach (var id in met) settings.SetInt(EnemyDataController.EnemyUnlockKeyPrefix + id, 1);
        });
        Open(world);
        return world;
    }

    private static void Open(PublisherWorld world)
    {
        world.Panel.GetComponent<LibraryPanelController>()!.OnOpen();
        world.Host.Step();
    }

    /// <summary>
    /// Returns the cards in child order, which lets a test compare them index by index with the
    /// enemy list. The list is a snapshot: fetch it again after reopening the panel.
    /// </summary>
    private static List<GameObject> Cards(PublisherWorld world)
    {
        var grid = Master.GetChildByName(world.Panel, "ListZombies")!.Transform;
        var cards = new List<GameObject>();
        for (int i = 0; i < grid.ChildCount; i++) cards.Add(grid.GetChild(i).GameObject);
        return cards;
    }

    private static Button Touch(GameObject card) => Master.GetChildByName(card, "Touch")!.GetComponent<Button>()!;

    [Fact]
    public void WithNoEnemyMetEveryCardIsASilhouetteThatOpensNothingAndTheExtraCardComesLast()
    {
        using var world = Library();
        var cards = Cards(world);
        var ids = Master.EnemyData!.listEnemyData.Select(e => e.EnemyID).ToList();
        // The grid holds one card for each listed enemy, in list order, and then EnemyCard_10,
        // which has its own locked picture and is checked apart from the others.
        Assert.Equal(ids.Select(id => "EnemyCard_" + id).Append("EnemyCard_10"), cards.Select(c => c.Name));
        for (int i = 0; i < ids.Count; i++)
            Assert.Same(Resources.Load<Sprite>(ArtPaths.EnemyCardLock(ids[i])), cards[i].GetComponent<UITexture>()!.Sprite);
        Assert.Same(Resources.Load<Sprite>(ArtPaths.EnemyCardLock10), cards[^1].GetComponent<UITexture>()!.Sprite);
        Assert.All(cards, c => Assert.False(Touch(c).IsEnabled));
        Assert.All(cards, c => Assert.Equal(LibraryPanelController.UnknownName, Master.GetChildByName(c, "NameLabel")!.GetComponent<Label>()!.Text));

        // A disabled button alone would not prove that nothing opens, so a card is tapped and
        // given the same half second in which a met card shows its dialog.
        world.Tap(cards[0]);
        world.Seconds(0.5f);
        Assert.Null(world.Dialog<EnemyInfoDialog>());
    }

    [Fact]
    public void AMetCardShowsPortraitAndNameAndOpensTheEnemysInformationWithItsFigures()
    {
        using var world = Library("03");
        var card = Cards(world).Single(c => c.Name == "EnemyCard_03");
        var enemy = Master.EnemyData!.GetEnemyDataByID("03")!;
        Assert.Same(Resources.Load<Sprite>(ArtPaths.EnemyCard("03")), card.GetComponent<UITexture>()!.Sprite);
        Assert.Equal(enemy.EnemyName, Master.GetChildByName(card, "NameLabel")!.GetComponent<Label>()!.Text);
        Assert.True(Touch(card).IsEnabled);

        world.Tap(card);
        world.Seconds(0.5f);
        var info = world.Dialog<EnemyInfoDialog>()!;
        Assert.Equal("03", info.enemyID);
        Assert.False(info.isOpenInGameplay);
        // Opened from the library, the dialog must leave game time running.
        Assert.Equal(1f, Time.timeScale);
        // The format keeps at most two decimals and drops trailing zeros: 1.5 reads 1.5 and 2
        // reads 2. The invariant culture keeps a point as separator on any machine.
        Assert.Equal(enemy.Health.ToString("0.##", CultureInfo.InvariantCulture), info.healthValueNumber.Text);
        Assert.Equal(enemy.Damage.ToString("0.##", CultureInfo.InvariantCulture), info.damageValueNumber.Text);
        Assert.Equal(enemy.MoveSpeed.ToString("0.##", CultureInfo.InvariantCulture), info.moveSpeedValueNumber.Text);
        Assert.Equal(enemy.AttackSpeed.ToString("0.##", CultureInfo.InvariantCulture), info.attackSpeedValueNumber.Text);
    }

    [Fact]
    public void OpeningAgainRebuildsTheCardsWithEnemiesMetSince()
    {
        using var world = Library("01");
        Master.EnemyData!.UnlockEnemy("05");
        Open(world);
        var cards = Cards(world);
        // The exact count shows that the old cards were replaced; cards added beside them would
        // give about twice as many.
        Assert.Equal(Master.EnemyData!.listEnemyData.Count + 1, cards.Count);
        Assert.Equal(new[] { "EnemyCard_01", "EnemyCard_05" }, cards.Where(c => Touch(c).IsEnabled).Select(c => c.Name));
    }
}
