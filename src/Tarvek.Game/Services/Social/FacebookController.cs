using System.Net.Http.Headers;
using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Services.Social;

/// <summary>
/// The Facebook wrapper, a shell on the desktop: it keeps what it is handed and sends nothing, so no completion or
/// failure ever runs. A screenshot share is the one thing it does carry out: the screen is encoded as a PNG and put
/// in an upload form as Facebook would want it, and the picture is kept in the data folder; <see cref="ScreenshotKept"/>
/// says where.
/// </summary>
public sealed class FacebookController : Component
{
    public const string ScreenshotFileName = "InteractiveConsole.png";
    public const string ScreenshotsFolder = "Screenshots";

    public Action? onLoginComplete, onLoginFail;
    public Action? onShareLinkComplete, onShareLinkFail;
    public Action? onShareScreenshotComplete, onShareScreenshotFail;
    public Action? onAppInviteComplete, onAppInviteFail;
    public string linkImageShare = "", linkImageShareLevelComplete = "", linkImageAppInvite = "", linkAppInvite = "";
    public string titleShareLink = "", descriptionShareLink = "";

    /// <summary>Where the last screenshot went; none before the first.</summary>
    public string? lastScreenshotPath;

    /// <summary>Hears where each kept screenshot went; the desktop build shows a note saying so.</summary>
    public event Action<string>? ScreenshotKept;

    protected override void Start()
    {
        if (Master.Social.IsAlive()) Master.Social!.Facebook = this;
    }

    public void Login(Action? onComplete, Action? onFail) { }

    public void ShareLink(string link, string title, string description, string linkImage, Action? onComplete, Action? onFail)
    {
        onShareLinkComplete = onComplete;
        onShareLinkFail = onFail;
    }

    /// <summary>Copies the screen once the frame is drawn and keeps it as a picture in the data folder.</summary>
    public void ShareScreenShot(string caption, Action? onComplete, Action? onFail)
    {
        onShareScreenshotComplete = onComplete;
        onShareScreenshotFail = onFail;
        ScreenCaptures.Request(capture => TakeScreenshot(capture, caption));
    }

    /// <summary>Facebook covering the game stops it, and uncovering it lets it run again.</summary>
    public void OnHideGame(bool isGameShown) => Time.timeScale = isGameShown ? 1f : 0f;

    private void TakeScreenshot(ScreenCapture? capture, string caption)
    {
        if (capture == null)
        {
            Log.Info("There is no screen to take a screenshot of.");
            return;
        }
        var png = PngImage.EncodeRgb(capture);
        using (var form = new MultipartFormDataContent())
        {
            var image = new ByteArrayContent(png);
            image.Headers.ContentType = new MediaTypeHeaderValue("image/png");
            form.Add(image, "image", ScreenshotFileName);
            form.Add(new StringContent(caption), "name");
        }
        lastScreenshotPath = Keep(png);
        if (lastScreenshotPath != null) ScreenshotKept?.Invoke(lastScreenshotPath);
    }

    /// <summary>Writes the picture under the data folder with the time in its name; none (logged) when the disk refuses.</summary>
    private static string? Keep(byte[] png)
    {
        var settingsFile = Runtime.Current?.Settings.FilePath;
        if (settingsFile == null) return null;
        var folder = Path.Combine(Path.GetDirectoryName(settingsFile)!, ScreenshotsFolder);
        var path = Path.Combine(folder, "Screenshot-" + WallClock.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture) + ".png");
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(path, png);
            Log.Info($"Screenshot saved to {path}");
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not save the screenshot to {path}: {e.Message}");
            return null;
        }
    }
}
