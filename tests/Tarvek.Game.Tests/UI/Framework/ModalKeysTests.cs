/*
 * Sends Esc and Enter to modal panels, alerts and dialogs and checks that only the topmost one
 * reacts. Open() puts up one of the publisher's pieces by name and returns the object on top of
 * OpenModals; Title() builds the title screen under it with an Answers object as the current
 * prompts. The theories walk through the pieces, and through the menu's dialogs at three moments
 * of their slide, then look at counters, settings and the showing list. The remaining tests stack
 * two pieces, or a panel over a battle, where the order of closing and the state of the clock
 * matter.
 */
using Tarvek.Engine;
using Tarvek.Game.Content.StandIns;
using Tarvek.Game.Content.Templates.Publisher;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Economy;
using Tarvek.Game.Publisher;
using Tarvek.Game.Publisher.Leaderboard;
using Tarvek.Game.Publisher.Platform;
using Tarvek.Game.Publisher.Popups;
using Tarvek.Game.Tests.UI.Menu;
using Tarvek.Game.UI;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.Tests.UI.Framework;

/// <summary>
/// One rule for the keys on everything modal, walked over every panel and alert the publisher's layer opens over the
/// title screen: Esc does what the piece's close control does, Enter what its main button does, and neither reaches
/// the title below (whose own Esc asks "Leave Tarvek?").
/// </summary>
public class ModalKeysTests
{
    /// <summary>
    /// These names are matched by the switch in Open() and again in the expectations of both
    /// theories. A new name needs a case in Open(), since an unmatched one opens nothing and the
    /// method would then read whatever was on top before.
    /// </summary>
    public static readonly TheoryData<string> Pieces = new() { "Alert", "Songs", "RateUs", "GameOver", "Ranking", "Privacy", "SandboxSheet" };

    /// <summary>What each piece's buttons did.</summary>
    internal sealed class Answers : IPublisherPrompts
    {
        /// <summary>
        /// The first three counters are raised by the callbacks that Open() hands to the pieces,
        /// while ratePages is raised by RateUs() once this object is the current prompts.
        /// </summary>
        public int alertClosed, approved, declined, ratePages;
        public void OpenRateUs() { }
        public void RateUs() => ratePages++;
        public void MoreGames() { }
        public void RestorePurchases() { }
        public void ShareURLOnSocialNetwork() { }
    }

    /// <summary>
    /// Opens the named piece and returns its object, so that a test can ask later whether that very
    /// object is still alive.
    /// </summary>
    internal static GameObject Open(string piece, Answers answers, SettingsStore settings)
    {
        switch (piece)
        {
            case "Alert":
                new MessageBoxAlerts().ShowAlert("Restore Finished", "Removed Ads, 60 Gems", "OK", () => answers.alertClosed++);
                break;
            case "Songs":
                PopupManager.Instance!.OpenSongsMenu();
                break;
            case "RateUs":
                PopupManager.Instance!.OpenRateUs();
                break;
            case "GameOver":
                PopupManager.Instance!.OpenGameOver();
                break;
            // Both names go through ShowRanking(), and the stored consent decides what appears: 1
            // leads to the ranking, 0 to the privacy notice. The setting therefore has to be
            // written before the call.
            case "Ranking" or "Privacy":
                settings.SetInt(LeaderboardManagerCS.AcceptedPrivacyKey, piece == "Ranking" ? 1 : 0);
                LeaderboardManagerCS.Instance!.ShowRanking();
                break;
            // The sheet gets two separate callbacks, so a test can tell approving from declining
            // rather than only seeing it close.
            case "SandboxSheet":
                PublisherScreen.Show(PublisherTemplates.SandboxSheet).GetComponent<SandboxSheet>()!
                    .Present(new BillingProduct("gems_60", "60 Gems", "$0.99"), () => answers.approved++, () => answers.declined++);
                break;
        }
        // Read straight after opening, with no frame in between, so the top entry is the piece
        // just shown even when another lies beneath it.
        return OpenModals.Of.Top!.GameObject;
    }

    internal static TitleWorld Title(Answers answers)
    {
        var world = new TitleWorld(inWorld: () =>
        {
            // Nothing answers there: the ranking says it is unavailable at once.
            LeaderboardAddress.RunOverride = "http://127.0.0.1:9";
            PublisherPrompts.Current = answers;
        });
        PublisherSetup.Register();
        world.Seconds(0.2f);
        return world;
    }

    /// <summary>The title under the piece heard nothing: no "Leave Tarvek?", no other dialog.</summary>
    private static void AssertTitleUntouched(TitleWorld world)
    {
        // The wait comes before the checks so that a dialog wrongly opened by the key would be in
        // the list by now, and a closing piece has had time to go.
        world.Seconds(0.7f);
        Assert.Null(world.Dialog<ExitGameDialog>());
        Assert.Empty(UIController.Dialog.listDialogShowing);
        Assert.False(Application.IsQuitRequested);
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void EscClosesEachPanelAndAlertOverTheTitleAsItsCloseControlWouldAndGoesNoFurther(string piece)
    {
        var answers = new Answers();
        using var world = Title(answers);
        var shown = Open(piece, answers, world.Host.Settings);
        world.Host.Step();

        world.Host.KeyPress(Key.Escape);
        AssertTitleUntouched(world);

        Assert.False(shown.IsAlive(), $"Esc left the {piece} open.");
        Assert.Null(OpenModals.Of.Top);
        // Only the callback belonging to the piece under test may have run, and only once: for
        // "Songs" both expected counts are 0, for "Alert" they are 1 and 0.
        Assert.Equal(piece == "Alert" ? 1 : 0, answers.alertClosed);
        Assert.Equal(piece == "SandboxSheet" ? 1 : 0, answers.declined);
        Assert.Equal(0, answers.approved);
        // Open() stored 0 for this piece, so a 0 here means that Esc closed the notice without
        // recording consent.
        if (piece == "Privacy") Assert.Equal(0, world.Host.Settings.GetInt(LeaderboardManagerCS.AcceptedPrivacyKey, 0));
        // With the piece gone, Esc is the title's own again.
        world.Host.KeyPress(Key.Escape);
        world.Seconds(0.5f);
        Assert.NotNull(world.Dialog<ExitGameDialog>());
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void EnterPressesEachPanelsAndAlertsMainButtonAndGoesNoFurther(string piece)
    {
        var answers = new Answers();
        using var world = Title(answers);
        var shown = Open(piece, answers, world.Host.Settings);
        world.Host.Step();

        world.Host.KeyPress(Key.Enter);
        AssertTitleUntouched(world);

        // What counts as the main button's work differs by piece. For the rating pop-up and the
        // purchase sheet the evidence is the callback count, for the others it is that the piece
        // has closed.
        switch (piece)
        {
            case "Alert":
                Assert.Equal(1, answers.alertClosed);
                Assert.False(shown.IsAlive());
                break;
            case "RateUs":
                Assert.Equal(1, answers.ratePages);
                break;
            case "Privacy":
                // Accept: the notice gives way to the ranking.
                Assert.Equal(1, world.Host.Settings.GetInt(LeaderboardManagerCS.AcceptedPrivacyKey, 0));
                Assert.False(shown.IsAlive());
                // The notice itself is gone, so the top entry must be a new object that carries
                // the ranking.
                Assert.NotNull(OpenModals.Of.Top!.GameObject.GetComponentInChildren<RankingManager>());
                break;
            case "SandboxSheet":
                Assert.Equal(1, answers.approved);
                Assert.Equal(0, answers.declined);
                break;
            default:
                // The game over pop-up's Replay, and the one way out of the songs and the ranking.
                Assert.False(shown.IsAlive(), $"Enter left the {piece} open.");
                break;
        }
    }

    /// <summary>
    /// The alert is opened second and so lies on top. Enter has to close it and leave the songs
    /// alone; only the next key, Esc, reaches the songs, and the title still hears neither.
    /// </summary>
    [Fact]
    public void KeysGoToTheTopPieceOnlyAnAlertOverTheSongsClosesFirst()
    {
        var answers = new Answers();
        using var world = Title(answers);
        var songs = Open("Songs", answers, world.Host.Settings);
        var alert = Open("Alert", answers, world.Host.Settings);
        world.Host.Step();

        world.Host.KeyPress(Key.Enter);
        world.Seconds(0.7f);
        Assert.False(alert.IsAlive());
        Assert.True(songs.IsAlive());

        world.Host.KeyPress(Key.Escape);
        AssertTitleUntouched(world);
        Assert.False(songs.IsAlive());
    }

    /// <summary>Stands for the catalog's first enemy, known once the world is up.</summary>
    private const string FirstEnemy = "first enemy";

    /// <summary>Every dialog the menu can open, with the arguments its openers give.</summary>
    public static readonly TheoryData<string, string[]?, float> MenuDialogs = DialogsAtEveryPace();

    /// <summary>
    /// Crosses the six dialogs with three waiting times, which gives 18 rows. The waits are
    /// measured against the 0.4 s slide used by the test: 0.05 s falls inside it, 0.4 s at its end
    /// and 1.5 s well after it.
    /// </summary>
    private static TheoryData<string, string[]?, float> DialogsAtEveryPace()
    {
        var dialogs = new (string, string[]?)[]
        {
            (UIController.Dialog.ListDialogs.FillEnergyDialog, null),
            (UIController.Dialog.ListDialogs.FreeRewardDialog, null),
            (UIController.Dialog.ListDialogs.GotRewardDialog, new[] { "5", "40" }),
            (UIController.Dialog.ListDialogs.NewUnitUnlockDialog, new[] { "T1-" }),
            (UIController.Dialog.ListDialogs.RatingDialog, null),
            (UIController.Dialog.ListDialogs.EnemyInfoDialog, new[] { FirstEnemy }),
        };
        var data = new TheoryData<string, string[]?, float>();
        // Esc while the dialog still slides in, just as it arrives, and long after.
        foreach (var (name, arguments) in dialogs)
            foreach (float after in new[] { 0.05f, 0.4f, 1.5f })
                data.Add(name, arguments, after);
        return data;
    }

    [Theory]
    [MemberData(nameof(MenuDialogs))]
    public void EscClosesEveryDialogOfTheMenuWhateverItsPaceAndTheMenuStaysWhereItIs(string dialog, string[]? arguments, float after)
    {
        using var world = new MenuWorld(lastLevel: 3, energy: 4);
        world.Seconds(0.2f);
        // The theory's rows are built before any world exists, so the enemy's id cannot be in
        // them. The pattern matches only an array holding exactly the placeholder; null and the
        // other argument lists pass through unchanged.
        if (arguments is [FirstEnemy]) arguments = new[] { Master.EnemyData!.listEnemyData[0].EnemyID };
        Master.UI!.ShowDialog(dialog, 0.4f, arguments);
        world.Seconds(after);

        world.Host.KeyPress(Key.Escape);
        // Long enough for a key pressed during the slide to take effect as well, so the three
        // paces can share the same expectations.
        world.Seconds(2f);

        Assert.Empty(ScreensWorld.Showing);
        Assert.Equal("Menu", SceneManager.ActiveSceneName);
        Assert.Equal(Tarvek.Game.UI.Menu.MenuPanelContent.Home, world.ShownPanel());
    }

    [Fact]
    public void EnterOnADialogOverAnotherPressesOnlyTheTopOnesMainButton()
    {
        using var world = new MenuWorld(lastLevel: 3, energy: 4);
        world.Seconds(0.2f);
        Master.UI!.ShowDialog(UIController.Dialog.ListDialogs.FillEnergyDialog, 0.4f);
        world.Seconds(0.5f);
        Master.UI!.ShowDialog(UIController.Dialog.ListDialogs.GotRewardDialog, 0.3f, new[] { "5", "40" });
        world.Seconds(0.5f);
        // Taken once both dialogs are open, so the comparison below covers the key press alone.
        // Had Enter also reached the refill dialog underneath, these amounts or that dialog's
        // presence could have changed.
        int gems = Master.Stats!.Gem, energy = Master.Stats!.Energy;

        world.Host.KeyPress(Key.Enter);
        world.Seconds(0.7f);

        Assert.Null(world.Dialog<GotRewardDialog>());
        Assert.NotNull(world.Dialog<FillEnergyDialog>());
        Assert.Equal(gems, Master.Stats!.Gem);
        Assert.Equal(energy, Master.Stats!.Energy);
    }

    [Fact]
    public void InABattleEscClosesTheSongsOverThePauseMenuThenResumesAndNeverPausesUnderAPanel()
    {
        using var world = new ScreensWorld(Tarvek.Game.Tests.Battle.TestLevels.Level(gold: 120,
            waves: new[] { new Tarvek.Game.Tests.Battle.TestLevels.Group(30f, ("T1", 1)) }));
        // The world's constructor sets up the play and menu screens only, so the publisher's layer
        // that provides the songs panel is added here.
        PublisherSetup.Register();
        world.Seconds(2f);
        // The title has passed after two seconds, so this Esc reaches a running battle and pauses
        // it.
        world.Host.KeyPress(Key.Escape);
        world.Seconds(0.5f);
        Assert.NotNull(world.Dialog<PauseGameDialog>());
        var songs = PopupManager.Instance!.OpenSongsMenu()!.GameObject;
        world.Host.Step();

        world.Host.KeyPress(Key.Escape);
        world.Seconds(0.7f);
        Assert.False(songs.IsAlive());
        Assert.NotNull(world.Dialog<PauseGameDialog>());
        // Closing the songs must not resume the battle: the pause dialog is still open and the
        // clock still stands at 0. Only the next Esc, now meant for that dialog, sets it to 1.
        Assert.Equal(0f, Time.timeScale);

        world.Host.KeyPress(Key.Escape);
        world.Seconds(0.5f);
        Assert.Empty(ScreensWorld.Showing);
        Assert.Equal(1f, Time.timeScale);

        // A panel over the running battle takes Esc: the battle does not pause under it.
        var alert = Open("Alert", new Answers(), world.Host.Settings);
        world.Host.KeyPress(Key.Escape);
        world.Seconds(0.5f);
        Assert.False(alert.IsAlive());
        Assert.Empty(ScreensWorld.Showing);
        Assert.Equal(1f, Time.timeScale);
    }
}
