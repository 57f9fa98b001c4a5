/*
 * Builds the privacy window and hands its moving parts to one SampleWebView: the page strip, text,
 * scroll bar, thumb and Accept button. The controller sits on the holder object, while the modal
 * blocker and the keys sit on the root above it. Page geometry derives from three constants, so
 * backing, drag area, clip window and scroll bar stay aligned when these change.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Publisher.Leaderboard;

namespace Tarvek.Game.Content.Templates.Publisher;

/// <summary>
/// "Leaderboard/PrivacyNotice": the privacy text in a window it scrolls in when dragged or wheeled, with a scroll bar
/// beside it, and Accept and Close.
/// </summary>
public static class PrivacyNoticeTemplate
{
    public const string Path = LeaderboardManagerCS.PrivacyNoticePath;
    private const float PageWidth = 800f, PageHeight = 420f, PageTop = 220f;

    public static void Register() => Tarvek.Engine.Templates.Register(Path, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = LeaderboardParts.PanelRoot("PrivacyNotice", "Notice", parent, out var holder);
        var notice = new SampleWebView { windowHeight = PageHeight };
        ScreenParts.Frame(holder, 900, 660);
        ScreenParts.Title(holder, "Privacy", new Vector2(0f, 286f));
        ScreenParts.SymbolButton(holder, "CloseButton", "Red", "Close", new Vector2(380f, 280f), 64, notice.OnClickClose);

        // The rectangle starts at its lowest y, 220 - 420 = -200, whereas the boxes below take a
        // centre, 220 - 210 = 10.
        var window = new RectF(-PageWidth / 2f, PageTop - PageHeight, PageWidth, PageHeight);
        Ui.Box(holder, "PageBack", new Color(0.05f, 0.06f, 0.1f, 0.6f), new Vector2(0f, PageTop - PageHeight / 2f),
            new Vector2(PageWidth + 20f, PageHeight + 10f), depth: 2);
        var drag = Ui.Object(holder, "PageDrag", new Vector2(0f, PageTop - PageHeight / 2f));
        drag.AddComponent(new BoxCollider2D { Size = new Vector2(PageWidth, PageHeight) });
        // Both scroll limits start at 0, as the text is still empty here.
        notice.page = Ui.Strip(holder, "Page", Vector2.Zero, window, min: 0f, max: 0f, depth: 3, horizontal: false);
        drag.AddComponent(new ScrollDragArea { Strip = notice.page });
        // The top-left pivot makes the text grow downwards from x -390; wrapping at 780 ends it at
        // 390, a margin of 10 on both sides.
        notice.pageText = Ui.Label(notice.page.GameObject, "Text", "", new Vector2(-PageWidth / 2f + 10f, PageTop - 6f), 20f, depth: 1)
            .WithPivot(new Vector2(0f, 1f)).Aligned(TextAlignment.Left);
        notice.pageText.Overflow = LabelOverflow.Wrap;
        notice.pageText.WrapWidth = PageWidth - 20f;

        // The scroll bar beside the page: its thumb says there is more to read and how far the reader is.
        notice.scrollBar = Ui.Box(holder, "ScrollBar", new Color(0.1f, 0.12f, 0.2f, 1f),
            new Vector2(PageWidth / 2f + 18f, PageTop - PageHeight / 2f), new Vector2(10f, PageHeight), depth: 4);
        // As a child of the bar, the thumb is positioned relative to the bar's centre; it starts
        // 140 high.
        notice.scrollThumb = Ui.Box(notice.scrollBar.GameObject, "Thumb", ScreenParts.TitleColor, Vector2.Zero, new Vector2(10f, PageHeight / 3f),
            depth: 5);

        notice.acceptButton = ScreenParts.CaptionButton(holder, "AcceptButton", "Green", "Accept", "Check", new Vector2(-130f, -260f), 220,
            64, notice.OnClickAccept);
        ScreenParts.CaptionButton(holder, "LaterButton", "Grey", "Close", "Close", new Vector2(130f, -260f), 220, 64, notice.OnClickClose);
        holder.AddComponent(notice);
        // Enter calls the handler without going through the button, so the enabled state is
        // checked on each press.
        PublisherParts.Keys(root, notice.OnClickClose, () =>
        {
            if (notice.acceptButton.IsEnabled) notice.OnClickAccept();
        });
        return root;
    }
}
