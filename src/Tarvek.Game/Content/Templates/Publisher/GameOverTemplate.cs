/*
 * Registers and builds the game-over screen around one GameOverPanel, which receives the Popup,
 * the two score labels and the button clicks. The panel exists before the widgets because their
 * callbacks are bound to its methods, and it joins the root only once its labels are set. Both
 * score labels start empty.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Publisher;
using Tarvek.Game.Publisher.Popups;
using Tarvek.Game.UI.Popups;

namespace Tarvek.Game.Content.Templates.Publisher;

/// <summary>"Publisher/GameOver": score and best score, then Replay, a video, the ranking and rating, and a close button.</summary>
public static class GameOverTemplate
{
    public static void Register() => Tarvek.Engine.Templates.Register("Prefabs/" + PublisherTemplates.GameOver, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = PublisherParts.Root("GameOver", parent, PublisherScreen.PopupDepth);
        var popup = root.AddComponent(new Popup());
        var panel = new GameOverPanel { popup = popup };
        PublisherParts.Modal(root);
        ScreenParts.Frame(root, 660, 420);
        ScreenParts.Title(root, "Game over", new Vector2(0f, 160f));
        panel.ScoreLabel = ScreenParts.Text(root, "ScoreLabel", "", new Vector2(0f, 90f), 40f, Color.White);
        panel.BestScoreLabel = ScreenParts.Text(root, "BestScoreLabel", "", new Vector2(0f, 35f), 30f, ScreenParts.TitleColor);
        ScreenParts.CaptionButton(root, "ReplayButton", "Green", "Replay", "Replay", new Vector2(0f, -45f), 260, 64, panel.OnClickReplay);
        // The lower row holds three 190-wide buttons centred 195 apart, which leaves gaps of 5 and
        // spans -290 to 290, within the frame's half-width of 330.
        ScreenParts.CaptionButton(root, "VideoButton", "Blue", "Video", "Video", new Vector2(-195f, -135f), 190, 56, panel.OnClickVideoAds);
        ScreenParts.CaptionButton(root, "RankingButton", "Orange", "Ranking", "Ranking", new Vector2(0f, -135f), 190, 56,
            panel.OnClickLeaderboard);
        ScreenParts.CaptionButton(root, "RateButton", "Blue", "Rate", "Rate", new Vector2(195f, -135f), 190, 56, panel.onClickRateUs);
        // At 56 across, it reaches x 328 and y 208, just inside the frame's corner at 330, 210.
        ScreenParts.SymbolButton(root, "CloseButton", "Red", "Close", new Vector2(300f, 180f), 56, panel.OnClickClose);
        root.AddComponent(panel);
        PublisherParts.Keys(root, panel.OnClickClose, panel.OnClickReplay);
        return root;
    }
}
