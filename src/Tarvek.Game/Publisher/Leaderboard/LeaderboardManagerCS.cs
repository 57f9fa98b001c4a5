using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Publisher.Leaderboard;

/// <summary>
/// The cross-game ranking's client, one for the whole run: it knows the player by a leaderboard name, uploads the
/// score once the privacy notice was accepted, and fetches the ranking for the panel. Until the notice is accepted
/// the ranking button opens the notice instead.
/// </summary>
public sealed partial class LeaderboardManagerCS : Component
{
    public const string PlayerNameKey = "PlayerName";
    public const string AcceptedPrivacyKey = "AcceptedPrivacy";
    public const string BestAllKey = "BestAll";
    /// <summary>The templates of the privacy notice and of the ranking panel.</summary>
    public const string PrivacyNoticePath = "Prefabs/Leaderboard/PrivacyNotice";
    public const string RankingPanelPath = "Prefabs/Leaderboard/RankingPanel";

    public static LeaderboardManagerCS? Instance { get => Master.Services.Get<LeaderboardManagerCS>(); set => Master.Services.Set(value); }

    public string urlUploadScore = "";
    public string urlGetRanking = "";
    public string gameRegion = "";
    public int lScore;
    public string lName = "";
    public Transform? rootPanel;
    public string privacyTemplate = PrivacyNoticePath;
    public string rankingTemplate = RankingPanelPath;
    public int AcceptedPrivacy;
    public Action? OnFinishedGetRanking;

    protected override void Awake()
    {
        if (!Master.RegisterPersistent(this)) return;
        urlUploadScore = LeaderboardAddress.Base + LeaderboardAddress.UploadPath;
        if (Settings.HasKey(PlayerNameKey))
        {
            string stored = Settings.GetString(PlayerNameKey, "");
            string? fault = LeaderboardName.Fault(stored);
            if (fault == null)
            {
                lName = stored;
                return;
            }
            // The name itself is left out of the log: it may be megabytes, or not text at all.
            Log.Warning($"The stored ranking name cannot be used ({fault}); the player gets a new one.");
        }
        lName = "Player" + MyRandomInt(10000);
        Settings.SetString(PlayerNameKey, lName);
        Settings.Save();
    }

    protected override void Start() => AcceptedPrivacy = Settings.GetInt(AcceptedPrivacyKey, 0);

    /// <summary>The ranking panel, or the privacy notice while it has not been accepted.</summary>
    public void ShowRanking()
    {
        AcceptedPrivacy = Settings.GetInt(AcceptedPrivacyKey, 0);
        var template = Templates.Get(AcceptedPrivacy == 1 ? rankingTemplate : privacyTemplate);
        if (template == null) Log.Error("The ranking's panels are not registered.");
        else GameObject.Instantiate(template);
    }

    /// <summary>A random number from 0 to <paramref name="modd"/> − 1, drawn from a new GUID.</summary>
    public static int MyRandomInt(int modd) => FromDrawn(BitConverter.ToInt32(Guid.NewGuid().ToByteArray(), 0), modd);

    /// <summary>
    /// The absolute value of the drawn number modulo <paramref name="modd"/>. It is taken in 64 bits: the smallest
    /// 32-bit number has no 32-bit absolute value.
    /// </summary>
    internal static int FromDrawn(int drawn, int modd)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(modd, 1);
        return (int)(Math.Abs((long)drawn) % modd);
    }
}
