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
    /// <summary>The bar beside the page whose thumb shows how far it is read; hidden when the text fits.</summary>
    public UITexture scrollBar = null!, scrollThumb = null!;
    /// <summary>Design pixels the page moves for one notch of the mouse wheel.</summary>
    public const float WheelStep = 60f;

    protected override void Start()
    {
        var packaged = Resources.Load<TextAsset>(PackagedFolder + Url);
        pageText.Text = packaged?.Text ?? MissingText;
        // Nobody can accept what they were not shown.
        acceptButton.IsEnabled = packaged != null;
        float rest = page.Transform.LocalPosition.Y;
        page.MinPosition = rest;
        page.MaxPosition = rest + Math.Max(0f, pageText.DrawnSize.Y - windowHeight);
        bool scrolls = page.MaxPosition > page.MinPosition;
        scrollBar.GameObject.SetActive(scrolls);
        if (scrolls) scrollThumb.Size = scrollThumb.Size with { Y = scrollBar.Size.Y * windowHeight / pageText.DrawnSize.Y };
    }

    /// <summary>The wheel scrolls the page within its text; the thumb follows wherever the page is, dragged or wheeled.</summary>
    protected override void Update()
    {
        float range = page.MaxPosition - page.MinPosition;
        if (range <= 0f) return;
        if (Input.wheel != 0f)
        {
            page.StopSpring();
            page.MoveTo(Math.Clamp(page.Position - Input.wheel * WheelStep, page.MinPosition, page.MaxPosition));
        }
        float read = Math.Clamp((page.Position - page.MinPosition) / range, 0f, 1f);
        float travel = scrollBar.Size.Y - scrollThumb.Size.Y;
        var at = scrollThumb.Transform.LocalPosition;
        scrollThumb.Transform.LocalPosition = at with { Y = travel / 2f - read * travel };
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
