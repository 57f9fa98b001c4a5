using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services;
using Tarvek.Game.Services.Ads;

namespace Tarvek.Game.Publisher.Ads;

/// <summary>
/// The sample advert on screen: a full-screen picture that counts down five seconds, with a Skip button after two
/// for plain videos. It reports exactly once how it ended; taken off screen any other way, it reports a failure.
/// </summary>
public sealed class SampleAdvertScreen : Component
{
    public const string TemplatePath = "UI/Ads/SampleAdvert";
    public const float Duration = 5f;
    public const float SkippableAfter = 2f;
    private static readonly string[] secondsTexts = { "0", "1", "2", "3", "4", "5" };

    public Label countdownLabel = null!;
    public GameObject skipButton = null!;
    private Action<ShowResult>? onEnd;
    private bool isSkippable;
    private float elapsed;
    private int shownSeconds = -1;

    /// <summary>Builds the advert over everything, kept across scene loads until it ends.</summary>
    public static bool TryOpen(out SampleAdvertScreen? screen)
    {
        screen = Master.GetTemplate(TemplatePath)?.Instantiate(null).GetComponent<SampleAdvertScreen>();
        if (screen == null) return false;
        GameObject.DontDestroyOnLoad(screen.GameObject);
        return true;
    }

    protected override void Awake()
    {
        countdownLabel = Master.GetChildByName(GameObject, "Countdown")!.GetComponent<Label>()!;
        skipButton = Master.GetChildByName(GameObject, "SkipButton")!;
        skipButton.SetActive(false);
    }

    public void Play(bool isSkippable, Action<ShowResult> onEnd)
    {
        this.isSkippable = isSkippable;
        this.onEnd = onEnd;
        ShowSecondsLeft();
    }

    // Counts real time: the battle behind a result's advert stands frozen.
    protected override void Update()
    {
        if (onEnd == null) return;
        elapsed += Time.unscaledDeltaTime;
        if (elapsed >= Duration)
        {
            End(ShowResult.Finished);
            return;
        }
        if (isSkippable && elapsed >= SkippableAfter && !skipButton.ActiveSelf) skipButton.SetActive(true);
        ShowSecondsLeft();
    }

    public void SkipButton_OnClick()
    {
        Master.PlaySoundButtonClick();
        End(ShowResult.Skipped);
    }

    protected override void OnDestroy() => End(ShowResult.Failed);

    private void ShowSecondsLeft()
    {
        int seconds = Math.Clamp((int)MathF.Ceiling(Duration - elapsed), 0, secondsTexts.Length - 1);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        countdownLabel.Text = secondsTexts[seconds];
    }

    private void End(ShowResult result)
    {
        var report = onEnd;
        onEnd = null;
        if (report == null) return;
        GameObject.Destroy(GameObject);
        report(result);
    }
}
