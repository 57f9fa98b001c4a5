using System.Collections.Concurrent;
using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Publisher.Leaderboard;

/// <summary>
/// The two requests. They run on the thread pool; their results come back through a queue that the client empties
/// on the main thread each frame, so the frame never waits for the network and game objects are touched only there.
/// </summary>
public sealed partial class LeaderboardManagerCS
{
    /// <summary>The wait before a ranking request is sent, on real time so a frozen game clock cannot hold it.</summary>
    public float rankingDelay = 1f;
    public TimeSpan requestTimeout = TimeSpan.FromSeconds(10);
    private readonly ConcurrentQueue<Action> answered = new();

    protected override void Update()
    {
        while (answered.TryDequeue(out var apply)) apply();
    }

    /// <summary>Uploads <paramref name="score"/> for the leaderboard name, only once privacy was accepted.</summary>
    public void SubmitScore(int score)
    {
        if (Settings.GetInt(AcceptedPrivacyKey, 0) == 0) return;
        lScore = score;
        string url = LeaderboardAddress.Upload(urlUploadScore, lName, gameRegion, lScore);
        var timeout = requestTimeout;
        _ = Task.Run(async () =>
        {
            var answer = await LeaderboardHttp.GetAsync(url, timeout);
            if (answer.Problem != null) answered.Enqueue(() => Log.Info("The score upload failed: " + answer.Problem));
        });
    }

    /// <summary>
    /// Fetches the ranking into the rows under <paramref name="_rootPanel"/>, then runs <paramref name="_OnFinishedCallBack"/>;
    /// a failed or unreadable answer runs <paramref name="onUnavailable"/> instead. Each request keeps its own panel,
    /// and a panel closed before the answer arrives is left alone.
    /// </summary>
    public void GetRankingFromServer(Transform _rootPanel, Action? _OnFinishedCallBack, Action? onUnavailable = null)
    {
        rootPanel = _rootPanel;
        OnFinishedGetRanking = _OnFinishedCallBack;
        var request = new RankingRequest(_rootPanel, _rootPanel.GameObject.GetComponentInParent<RankingManager>(), _OnFinishedCallBack,
            onUnavailable);
        Master.WaitAndDo(rankingDelay, () => Send(request), request.panel.IsAlive() ? request.panel : this, true);
    }

    private void Send(RankingRequest request)
    {
        urlGetRanking = LeaderboardAddress.Ranking(LeaderboardAddress.Base, lName, gameRegion);
        string url = urlGetRanking, name = lName;
        int slots = request.rows.ChildCount;
        var timeout = requestTimeout;
        _ = Task.Run(async () =>
        {
            var answer = await LeaderboardHttp.GetAsync(url, timeout);
            var layout = answer.Body != null ? RankingDecoder.Decode(answer.Body, slots, name) : RankingLayout.Unavailable(answer.Problem!);
            answered.Enqueue(() => request.Apply(layout));
        });
    }
}
