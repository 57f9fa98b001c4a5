using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.Publisher.Leaderboard;

/// <summary>
/// The privacy notice shown before the ranking is first used. The desktop has no embedded browser, so the notice is
/// our own panel with the packaged privacy text, scrollable, with Accept and Close.
/// </summary>
public sealed class SampleWebView : Component
{
    public const string PackagedFolder = "Privacy/";
    public const string MissingText = "The privacy notice could not be found, so the ranking cannot be accepted now.";

    /// <summary>The packaged page: its name under "Privacy/".</summary>
    public string Url = "PrivacyNotice";
    public Label pageText = null!;
    public ScrollStrip page = null!;
    public Button acceptButton = null!;
    /// <summary>Height of the window the page scrolls in, in design pixels.</summary>
    public float windowHeight;

    protected override void Start()
    {
        var packaged = Resources.Load<TextAsset>(PackagedFolder + Url);
        pageText.Text = packaged?.Text ?? MissingText;
        // Nobody can accept what they were not shown.
        acceptButton.IsEnabled = packaged != null;
        float rest = page.Transform.LocalPosition.Y;
        page.MinPosition = rest;
        page.MaxPosition = rest + Math.Max(0f, pageText.DrawnSize.Y - windowHeight);
    }

    public void OnClickAccept()
    {
        Master.PlaySoundButtonClick();
        Settings.SetInt(LeaderboardManagerCS.AcceptedPrivacyKey, 1);
        Settings.Save();
        var client = LeaderboardManagerCS.Instance;
        if (client.IsAlive())
        {
            client!.SubmitScore(Settings.GetInt(LeaderboardManagerCS.BestAllKey, 0));
            client.ShowRanking();
        }
        CloseNotice();
    }

    public void OnClickClose()
    {
        Master.PlaySoundButtonClick();
        CloseNotice();
    }

    private void CloseNotice() => GameObject.Destroy(Transform.Parent?.GameObject ?? GameObject);
}
