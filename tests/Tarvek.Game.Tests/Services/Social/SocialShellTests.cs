/*
 * Checks the social shell and its Facebook controller: link shares and logins that run no
 * callback, screenshots saved as PNG files, and the pause while the game is covered. Tests reach
 * both through Master.Social in a ServicesWorld. A screenshot is requested first and written
 * during the next frame, so the tests step the host before they look for it. ReadPng takes the
 * file apart by hand, so that the exact pixel bytes can be compared.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services;
using Tarvek.Game.Services.Social;

namespace Tarvek.Game.Tests.Services.Social;

public class SocialShellTests
{
    /// <summary>A 3 × 2 screen: red, green, blue on top; white, black and a half-transparent grey below.</summary>
    private static ScreenCapture SmallScreen() => new(3, 2, new byte[]
    {
        255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255,
        255, 255, 255, 255, 0, 0, 0, 255, 128, 128, 128, 64,
    });

    [Fact]
    public void TheShellRegistersOnceAsksNobodyToShareAndRunsNoOutcomeOfALinkShare()
    {
        using var world = new ServicesWorld();
        var social = Master.Social!;
        var facebook = social.Facebook!;
        int outcomes = 0;

        social.ShareFacebook(true);
        facebook.ShareLink("https://example.org/", "", "", "", () => outcomes++, () => outcomes++);
        facebook.Login(() => outcomes++, () => outcomes++);
        world.Seconds(1f);

        Assert.False(social.CheckShowAskShareDialog());
        Assert.Equal("", social.GetTextShare());
        Assert.Equal(0, outcomes);
        // The completion callback is kept by the controller, although the count above shows that
        // it has not been run.
        Assert.NotNull(facebook.onShareLinkComplete);
        world.Host.LoadScene(ServicesWorld.SceneName);
        world.Host.Step();
        Assert.Same(social, Master.Social);
    }

    [Fact]
    public void AScreenshotShareKeepsTheScreenAsAnRGBPictureInTheDataFolderAndSaysWhere()
    {
        using var world = new ServicesWorld();
        world.Host.Screen = SmallScreen();
        var facebook = Master.Social!.Facebook!;
        int outcomes = 0;

        facebook.ShareScreenShot("Look at my town", () => outcomes++, () => outcomes++);
        // Nothing is saved during the call itself; the path appears after the next frame.
        Assert.Null(facebook.lastScreenshotPath);
        world.Host.Step();

        var path = facebook.lastScreenshotPath!;
        Assert.StartsWith(Path.Combine(world.Host.DataFolder, FacebookController.ScreenshotsFolder), path);
        var (width, height, rows) = ReadPng(File.ReadAllBytes(path));
        Assert.Equal((3, 2), (width, height));
        // Each row is a filter byte of 0 followed by three RGB pixels, ten bytes in all. Alpha is
        // dropped without blending, so the grey stays 128 despite its alpha of 64.
        Assert.Equal(new byte[] { 0, 255, 0, 0, 0, 255, 0, 0, 0, 255, 0, 255, 255, 255, 0, 0, 0, 128, 128, 128 }, rows);
        // The note names the folder as the player knows it, not its whole path.
        string note = GameObject.Find("Note")!.GetComponentInChildren<Label>()!.Text;
        Assert.Contains("\"" + FacebookController.ScreenshotsFolder + "\"", note);
        Assert.DoesNotContain(Path.GetDirectoryName(path)!, note);
        Assert.Equal(0, outcomes);
    }

    [Fact]
    public void WithoutAScreenToReadNoPictureIsMade()
    {
        using var world = new ServicesWorld();
        var facebook = Master.Social!.Facebook!;

        facebook.ShareScreenShot("", null, null);
        // The frame in which a picture would be written has to pass, or its absence would prove
        // nothing.
        world.Host.Step();

        Assert.Null(facebook.lastScreenshotPath);
        Assert.False(Directory.Exists(Path.Combine(world.Host.DataFolder, FacebookController.ScreenshotsFolder)));
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void FacebookCoveringTheGameStopsItAndUncoveringLetsItRun(bool isGameShown, float timeScale)
    {
        using var world = new ServicesWorld();
        // Starts from the opposite value, so the call has to change the time scale for the check
        // to hold.
        Time.timeScale = 1f - timeScale;

        Master.Social!.Facebook!.OnHideGame(isGameShown);

        Assert.Equal(timeScale, Time.timeScale);
    }

    /// <summary>Returns the size and the unpacked rows of an 8-bit RGB PNG that ends in the standard end chunk.</summary>
    private static (int width, int height, byte[] rows) ReadPng(byte[] png)
    {
        // The fixed eight-byte signature of a PNG file; the chunks start right after it.
        Assert.Equal(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }, png[..8]);
        int at = 8, width = 0, height = 0;
        var idat = new MemoryStream();
        // A chunk is a four-byte big-endian length, a four-byte type, the data and a four-byte
        // checksum, so the next one starts 12 + length bytes on.
        while (at < png.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            string type = System.Text.Encoding.ASCII.GetString(png, at + 4, 4);
            var data = png.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // Eight bits per channel, colour type 2 (RGB without alpha), then the standard
                // compression and filter methods and no interlacing.
                Assert.Equal(new byte[] { 8, 2, 0, 0, 0 }, data[8..].ToArray());
            }
            // Picture data may be split over several IDAT chunks that form one zlib stream, so it
            // is joined before unpacking.
            if (type == "IDAT") idat.Write(data);
            // Every PNG ends in the same twelve bytes, its checksum included.
            if (type == "IEND") Assert.Equal(new byte[] { 0, 0, 0, 0, 73, 69, 78, 68, 0xAE, 0x42, 0x60, 0x82 }, png[at..]);
            at += 12 + length;
        }
        idat.Position = 0;
        using var zlib = new ZLibStream(idat, CompressionMode.Decompress);
        using var rows = new MemoryStream();
        zlib.CopyTo(rows);
        // The filter bytes stay in the rows and no filter is undone, so the result equals the
        // pixels just for rows with filter 0.
        return (width, height, rows.ToArray());
    }
}
