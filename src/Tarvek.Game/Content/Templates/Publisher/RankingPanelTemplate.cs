using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher.Leaderboard;

namespace Tarvek.Game.Content.Templates.Publisher;

/// <summary>
/// "Leaderboard/RankingPanel": the title, a spinning picture while loading, eleven row slots (the ten best places
/// and room for the entry that ends the list), the player's own row below them, "Ranking unavailable" with Retry,
/// and Close.
/// </summary>
public static class RankingPanelTemplate
{
    public const string Path = LeaderboardManagerCS.RankingPanelPath;
    public const int RowSlots = 11;
    private const float RowHeight = 40f;
    private const float FirstRowY = 228f;

    public static void Register() => Tarvek.Engine.Templates.Register(Path, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = LeaderboardParts.PanelRoot("RankingPanel", "Ranking", parent, out var holder);
        var panel = new RankingManager();
        ScreenParts.Frame(holder, 760, 660);
        ScreenParts.Title(holder, "Ranking", new Vector2(0f, 286f));
        ScreenParts.SymbolButton(holder, "CloseButton", "Red", "Close", new Vector2(330f, 280f), 64, panel.OnClickClose);

        panel.LoadingImage = ScreenParts.Picture(holder, "LoadingImage", ArtPaths.RankingLoading, Vector2.Zero, depth: 4).GameObject;
        panel.LoadingImage.AddComponent<LoadingLeaderboardCS>();

        panel.TransformView = Ui.Object(holder, "TransformView", Vector2.Zero);
        var content = Ui.Object(panel.TransformView, "Content", Vector2.Zero);
        for (int i = 0; i < RowSlots; i++)
            RankingRowTemplate.Build(content, "Slot_" + (i + 1), new Vector2(0f, FirstRowY - i * RowHeight), you: false);
        panel.content = content.Transform;
        panel.me = RankingRowTemplate.Build(panel.TransformView, "Me", new Vector2(0f, FirstRowY - RowSlots * RowHeight - 24f), you: true);

        panel.UnavailableView = Ui.Object(holder, "UnavailableView", Vector2.Zero);
        ScreenParts.Text(panel.UnavailableView, "Message", RankingManager.UnavailableText, new Vector2(0f, 50f), 30f, Color.White);
        ScreenParts.CaptionButton(panel.UnavailableView, "RetryButton", "Green", "Retry", "Replay", new Vector2(0f, -50f), 220, 64,
            panel.OnClickRetry);

        holder.AddComponent(panel);
        // The panel's one way out is Close; Enter takes it too.
        PublisherParts.Keys(root, panel.OnClickClose, panel.OnClickClose);
        return root;
    }
}
