using Tarvek.Engine;
using Tarvek.Game.Services.Ads;

namespace Tarvek.Game.Publisher.Ads;

/// <summary>
/// The desktop's video network: every video is our own sample advert. Whether a video is loaded is a setting, so
/// the paths of a video that is not there, or that fails to play, can be tried.
/// </summary>
public sealed class SampleAdvertNetwork : IAdNetwork
{
    /// <summary>"Ready" (the default), "NotLoaded" (no placement is ever ready) or "Failing" (every video fails to play).</summary>
    public const string KeyReadiness = "SampleAdvert";
    public const string NotLoaded = "NotLoaded";
    public const string Failing = "Failing";

    private SampleAdvertScreen? showing;

    public void Initialize(string gameId, bool testMode) =>
        Log.Info($"Sample adverts stand in for the video network (game {gameId}{(testMode ? ", test mode" : "")}).");

    /// <summary>Ready unless switched off, and never while an advert is already on screen.</summary>
    public bool IsReady(string? placementId) => !showing.IsAlive() && Readiness != NotLoaded;

    public void Show(string? placementId, Action<ShowResult>? onResult)
    {
        if (!IsReady(placementId) || Readiness == Failing || !SampleAdvertScreen.TryOpen(out var screen))
        {
            Log.Info("The sample advert could not be played.");
            onResult?.Invoke(ShowResult.Failed);
            return;
        }
        showing = screen;
        screen!.Play(isSkippable: placementId != Pelako_Ads_Manager.RewardedVideoPlacement, result =>
        {
            showing = null;
            onResult?.Invoke(result);
        });
    }

    private static string Readiness => Settings.GetString(KeyReadiness, "Ready");
}
