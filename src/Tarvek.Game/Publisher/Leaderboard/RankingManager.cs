using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.Publisher.Leaderboard;

/// <summary>
/// The ranking panel: a spinning picture while the ranking loads, then the rows and the player's own row, or
/// "Ranking unavailable" with Retry when no usable answer came.
/// </summary>
public sealed class RankingManager : Component
{
    public const string UnavailableText = "Ranking unavailable";

    public static RankingManager? Instance { get => Master.Services.Get<RankingManager>(); set => Master.Services.Set(value); }

    public RankingItem me = null!;
    public Transform content = null!;
    public GameObject LoadingImage = null!;
    public GameObject TransformView = null!;
    public GameObject UnavailableView = null!;

    protected override void Awake() => Instance = this;

    protected override void OnEnable() => Load();

    private void Load()
    {
        me.GameObject.SetActive(false);
        LoadingImage.SetActive(true);
        TransformView.SetActive(false);
        UnavailableView.SetActive(false);
        var client = LeaderboardManagerCS.Instance;
        if (client.IsAlive()) client!.GetRankingFromServer(content, Show, ShowUnavailable);
        else ShowUnavailable();
    }

    private void Show()
    {
        LoadingImage.SetActive(false);
        TransformView.SetActive(true);
    }

    private void ShowUnavailable()
    {
        LoadingImage.SetActive(false);
        UnavailableView.SetActive(true);
    }

    public void OnClickRetry()
    {
        Master.PlaySoundButtonClick();
        Load();
    }

    /// <summary>Closes the whole panel, the object this controller sits under.</summary>
    public void OnClickClose()
    {
        Master.PlaySoundButtonClick();
        GameObject.Destroy(Transform.Parent?.GameObject ?? GameObject);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }
}
