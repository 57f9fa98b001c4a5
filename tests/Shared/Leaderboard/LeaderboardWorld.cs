using System.Diagnostics;
using Tarvek.Engine;
using Tarvek.Game;
using Tarvek.Game.Content.Art;
using Tarvek.Game.Content.Templates.Publisher;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher.Leaderboard;

namespace Tarvek.Tests.Shared.Leaderboard;

/// <summary>
/// The ranking client in a headless host: a scene holding only the registry and the client, the generated art so
/// cups and avatars are real pictures, and the ranking server at <paramref name="serverAddress"/>. Requests go over
/// real sockets, so the world steps frames until an answer has been handled or a real-time limit passes.
/// </summary>
internal sealed class LeaderboardWorld : IDisposable
{
    public const string SceneName = "Leaderboard Test";

    public LeaderboardWorld(Uri serverAddress, string? dataFolder = null, Action<SettingsStore>? before = null)
    {
        Resources.ClearProviders();
        Resources.AddProvider(new GeneratedArtProvider(ArtCatalog.Build()));
        Resources.AddProvider(new FileResourceProvider(GameSetup.ResourcesFolder));
        PublisherSetup.Register();
        SceneManager.Register(SceneName, () =>
        {
            new GameObject("Master").AddComponent<Master>();
            PublisherSetup.BuildSceneObjects();
        });
        Host = new HeadlessHost(dataFolder, frameDelta: 1f / 64f);
        LeaderboardAddress.RunOverride = serverAddress.GetLeftPart(UriPartial.Authority);
        before?.Invoke(Host.Settings);
        Host.LoadScene(SceneName);
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public LeaderboardManagerCS Client => LeaderboardManagerCS.Instance!;

    public void Accept() => Host.Settings.SetInt(LeaderboardManagerCS.AcceptedPrivacyKey, 1);

    /// <summary>Steps frames until the condition holds; false if it did not within the real-time limit.</summary>
    public bool StepUntil(Func<bool> condition, double seconds = 5)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds) return false;
            Host.Step();
            Thread.Sleep(1);
        }
        return true;
    }

    /// <summary>The live panel of this kind opened last, or null.</summary>
    public static T? Live<T>() where T : Component
    {
        T? found = null;
        var runtime = Runtime.Current!;
        for (int i = 0; i < runtime.RootCount; i++)
        {
            var root = runtime.GetRoot(i);
            if (root.IsAlive() && root.GetComponentInChildren<T>(includeInactive: true) is T panel && panel.IsAlive()) found = panel;
        }
        return found;
    }

    /// <summary>Opens the ranking panel and steps until it shows its list or says it is unavailable.</summary>
    public RankingManager OpenRanking(double seconds = 5)
    {
        Client.ShowRanking();
        Host.Step();
        var panel = Live<RankingManager>()!;
        StepUntil(() => panel.TransformView.ActiveSelf || panel.UnavailableView.ActiveSelf, seconds);
        return panel;
    }

    /// <summary>The row slots the panel shows, in order.</summary>
    public static List<RankingItem> ShownRows(RankingManager panel)
    {
        var rows = new List<RankingItem>();
        for (int i = 0; i < panel.content.ChildCount; i++)
        {
            var slot = panel.content.GetChild(i).GameObject;
            if (slot.ActiveSelf) rows.Add(slot.GetComponent<RankingItem>()!);
        }
        return rows;
    }

    public void Dispose()
    {
        Host.Dispose();
        Resources.ClearProviders();
        LeaderboardAddress.RunOverride = null;
    }
}
