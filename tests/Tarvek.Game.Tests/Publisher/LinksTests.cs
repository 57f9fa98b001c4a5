/*
 * Checks what leaves the game through its links: store pages and folders go to the desktop opener,
 * shared text goes to the clipboard. PublisherWorld supplies a launcher that records each start
 * instead of running it, so the tests read the file name and arguments from Started. Calls go
 * through PublisherPrompts.Current as the game makes them, or straight to the hub and the URL
 * opener where an address or platform is set by hand.
 */
using Tarvek.Engine;
using Tarvek.Game.Content.StandIns;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher;
using Tarvek.Game.UI.Dialogs;

namespace Tarvek.Game.Tests.Publisher;

/// <summary>Store links open in the browser without a shell; sharing goes to the clipboard.</summary>
public class LinksTests
{
    [Fact]
    public void RateAndMoreGamesHandTheirAddressToTheDesktopOpenerAsOneArgumentWithoutAShell()
    {
        using var world = new PublisherWorld();
        // The address carries spaces and shell characters. Only the spaces change, to %20; the
        // semicolon and ampersand stay, since no shell reads them, and the whole remains one
        // argument.
        world.Hub.MarketAndroidURL = "https://store.example.org/tarvek?ref=game&x=1; rm -rf ~";
        PublisherPrompts.Current.RateUs();
        PublisherPrompts.Current.MoreGames();

        Assert.Equal(2, world.Launcher.Started.Count);
        foreach (var start in world.Launcher.Started)
        {
            Assert.Equal("xdg-open", start.FileName);
            Assert.False(start.UseShellExecute);
            // ProcessStartInfo takes either Arguments or ArgumentList, not both. The list passes
            // its entry as one argument without quoting by hand.
            Assert.Empty(start.Arguments);
            Assert.Single(start.ArgumentList);
        }
        Assert.Equal("https://store.example.org/tarvek?ref=game&x=1;%20rm%20-rf%20~", world.Launcher.Started[0].ArgumentList[0]);
        Assert.Equal(GameLinks.DeveloperPage, world.Launcher.Started[1].ArgumentList[0]);
    }

    [Fact]
    public void MoreGamesWithNothingToOpenTheBrowserSaysSoInTheMessageBoxAndClosesWithOk()
    {
        using var world = new PublisherWorld();
        // Makes the launcher behave as if the desktop opener were not installed, so the failed
        // start has to surface as a message.
        world.Launcher.missing = true;
        PublisherPrompts.Current.MoreGames();
        world.Host.Step();
        Assert.Equal((PelakoMaster.NoBrowserTitle, PelakoMaster.NoBrowserMessage), world.Alert());
        world.TapButton("Button");
        Assert.Null(world.Alert());
    }

    [Fact]
    public void AScreenshotFolderOpensInTheFileManagerAsOneArgumentAndOnlyAnExistingFullPathIsOpened()
    {
        using var world = new PublisherWorld();
        string folder = Directory.CreateTempSubdirectory("tarvek-shots-").FullName;
        try
        {
            Assert.True(world.Urls.OpenFolder(folder));
            // A folder that does not exist and a relative path are both refused before the
            // launcher is reached, which is why only one start is recorded below.
            Assert.False(world.Urls.OpenFolder(Path.Combine(folder, "missing")));
            Assert.False(world.Urls.OpenFolder("Screenshots"));
            var start = Assert.Single(world.Launcher.Started);
            Assert.Equal(("xdg-open", false, folder), (start.FileName, start.UseShellExecute, Assert.Single(start.ArgumentList)));
            // The caption names just the last part of the path, and this folder need not exist for
            // it.
            Assert.Equal("Screenshot saved in \"Screenshots\"\nClick to open the folder",
                ScreenshotNote.Caption(Path.Combine(folder, "Screenshots")));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    /// <summary>
    /// The rows cover other schemes, a host without a scheme, an empty address, and a good address
    /// spoiled by a leading dash.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.org/")]
    [InlineData("tarvek.example.org")]
    [InlineData("")]
    [InlineData("-https://example.org")]
    public void AnAddressThatIsNotHttpOrHttpsIsRefused(string address)
    {
        using var world = new PublisherWorld();
        world.Hub.MarketAndroidURL = address;
        world.Hub.RateUs();
        Assert.Empty(world.Launcher.Started);
        Assert.False(world.Urls.OpenURL(address));
    }

    [Fact]
    public void TheIPhoneFamilyOpensItsOwnPages()
    {
        using var world = new PublisherWorld();
        world.Hub.platform = Master.Platform.iOS;
        world.Hub.MarketiOSURL = "https://apps.example.org/tarvek";
        world.Hub.RateUs();
        world.Hub.ShareURLOnSocialNetwork();
        // Single also shows that sharing started no browser: the one start belongs to RateUs.
        Assert.Equal("https://apps.example.org/tarvek", world.Launcher.Started.Single().ArgumentList.Single());
        Assert.Equal("Enjoy Pelako Games " + world.Hub.MoreGamesiOSURL, Application.Clipboard.GetText());
    }

    [Fact]
    public void SharingCopiesTheTextAndLinkAndANoteSaysSoEvenOverAPausedBattle()
    {
        using var world = new PublisherWorld();
        // Game time stands still from here on, so the note can disappear after NoteSeconds only if
        // it is timed by something other than scaled time.
        Time.timeScale = 0f;
        PublisherPrompts.Current.ShareURLOnSocialNetwork();
        Assert.Equal("Enjoy Pelako Games " + GameLinks.DeveloperPage, Application.Clipboard.GetText());
        var note = Master.GetChildByName(PublisherScreen.Root.GameObject, "Note")!;
        Assert.Equal(ClipboardShareSheet.CopiedNote, note.GetComponentInChildren<Label>()!.Text);
        world.Seconds(ClipboardShareSheet.NoteSeconds + 0.1f);
        Assert.False(note.IsAlive());
    }

    [Fact]
    public void TheRateUsPopUpsButtonOpensTheStorePage()
    {
        using var world = new PublisherWorld();
        PublisherPrompts.Current.OpenRateUs();
        // Gives the pop-up time to finish opening before its button is tapped.
        world.Seconds(0.5f);
        world.TapButton("RateNowButton");
        Assert.Equal(GameLinks.StorePage, world.Launcher.Started.Single().ArgumentList.Single());
    }
}
