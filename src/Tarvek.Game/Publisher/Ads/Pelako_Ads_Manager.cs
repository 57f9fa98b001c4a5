using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher.Sound;
using Tarvek.Game.Services;
using Tarvek.Game.Services.Ads;

namespace Tarvek.Game.Publisher.Ads;

/// <summary>
/// The adverts the player actually sees: a plain, skippable video after some results, and a rewarded video whose
/// reward is paid only when it was watched to the end. The game's sound is held silent while a rewarded video plays.
/// </summary>
public sealed class Pelako_Ads_Manager : Component, IPublisherAdverts
{
    public const string RewardedVideoPlacement = "rewardedVideo";
    public const string NotLoadedNotice = "Video not loaded yet";

    public static Pelako_Ads_Manager? Instance
    {
        get => Master.Services.Get<Pelako_Ads_Manager>();
        set
        {
            Master.Services.Set(value);
            Master.PublisherAdverts = value;
        }
    }

    /// <summary>The game's account with the video network.</summary>
    public string UandroidGameID = "3617421";

    /// <summary>The reward of the rewarded video on screen; it runs at most once and is cleared however the video ends.</summary>
    public Action? rewardAction;

    /// <summary>Where a button of its own says that no video is loaded; none by default.</summary>
    public Label? debutText;

    /// <summary>The video network; on the desktop, our sample advert.</summary>
    public IAdNetwork network = new SampleAdvertNetwork();

    protected override void Awake()
    {
        if (!Master.RegisterPersistent(this)) return;
        Master.PublisherAdverts = this;
        network.Initialize(UandroidGameID, false);
    }

    public bool IsPlainVideoReady => network.IsReady(null);

    /// <summary>The advert after some results, unless the player removed adverts.</summary>
    public void ShowGameOverAds()
    {
        if (Settings.GetInt(PelakoKeys.RemovedAds, 0) == 1) return;
        ShowVideoAd();
    }

    /// <summary>A plain video, or else a rewarded one without reward; nothing waits for its end.</summary>
    public void ShowVideoAd()
    {
        if (network.IsReady(null)) network.Show(null, null);
        else ShowVideoRewardedAd(null);
    }

    /// <summary>A plain video whose end <paramref name="onResult"/> hears; false when none could be shown.</summary>
    public bool ShowPlainVideo(Action<ShowResult> onResult)
    {
        if (!network.IsReady(null)) return false;
        network.Show(null, onResult);
        return true;
    }

    /// <summary>
    /// A rewarded video: <paramref name="onFinishedReward"/> runs once if it is watched to the end. With no video
    /// ready nothing is shown, nothing runs and nothing is kept for a later video.
    /// </summary>
    public void ShowVideoRewardedAd(Action? onFinishedReward)
    {
        rewardAction = null;
        if (!network.IsReady(RewardedVideoPlacement)) return;
        rewardAction = onFinishedReward;
        ShowRewardedVideo();
    }

    /// <summary>A rewarded video for a button of its own, keeping whatever reward is held.</summary>
    public void OnClickVideoRewardAds()
    {
        if (network.IsReady(RewardedVideoPlacement)) ShowRewardedVideo();
        else if (debutText != null) debutText.Text = NotLoadedNotice;
    }

    public void HandleShowResult(ShowResult result)
    {
        var reward = rewardAction;
        rewardAction = null;
        // The sound comes back first, so the reward's own sounds are heard.
        if (Pelako_SoundManager.Instance.IsAlive()) Pelako_SoundManager.Instance!.ContinueAudio();
        if (result == ShowResult.Finished) reward?.Invoke();
    }

    private void ShowRewardedVideo()
    {
        if (Pelako_SoundManager.Instance.IsAlive()) Pelako_SoundManager.Instance!.MuteAudioTemp();
        network.Show(RewardedVideoPlacement, HandleShowResult);
    }
}
