/*
 * Registers and builds the song list, making one row for each entry of SongList.Songs. Each row
 * gets its own MusicItem, which holds the song's index and receives the preview, choose and unlock
 * clicks. Closing, by button or key, also asks the background music to continue.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher;
using Tarvek.Game.Publisher.Music;
using Tarvek.Game.Publisher.Popups;
using Tarvek.Game.Services;

namespace Tarvek.Game.Content.Templates.Publisher;

/// <summary>"Publisher/Songs": the music list, one row per song: its title, a listen button, and Choose or its unlock.</summary>
public static class SongsTemplate
{
    /// <summary>
    /// Row i sits at 95 - 76 * i, so the first four are at 95, 19, -57 and -133. A fifth, at -209,
    /// would put its 56-high buttons past the bottom of the 460-high frame, so a longer list needs
    /// a new layout.
    /// </summary>
    private const float RowHeight = 76f, FirstRowY = 95f;

    public static void Register() => Tarvek.Engine.Templates.Register("Prefabs/" + PublisherTemplates.Songs, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = PublisherParts.Root("Songs", parent, PublisherScreen.PopupDepth);
        var popup = root.AddComponent(new Popup());
        PublisherParts.Modal(root);
        ScreenParts.Frame(root, 620, 460);
        ScreenParts.Title(root, "Songs", new Vector2(0f, 185f));
        for (int i = 0; i < SongList.Songs.Length; i++) Row(root, i, FirstRowY - i * RowHeight);
        // The music call is skipped when no BackgroundMusicPelako instance exists, and the pop-up
        // still closes.
        void Close()
        {
            Master.PlaySoundButtonClick();
            BackgroundMusicPelako.instance?.ContinueBackgroundMusic();
            popup.Close();
        }
        ScreenParts.SymbolButton(root, "CloseButton", "Red", "Close", new Vector2(280f, 200f), 56, Close);
        // The list has no main button: Enter closes it as Esc does.
        PublisherParts.Keys(root, Close, Close);
        return root;
    }

    /// <summary>
    /// The zero-based song index serves as musicID, as the position in SongList.Songs and as the
    /// suffix of the row's name.
    /// </summary>
    private static void Row(GameObject root, int song, float y)
    {
        var row = Ui.Object(root, "Song_" + song, new Vector2(0f, y));
        var item = new MusicItem { musicID = song };
        ScreenParts.SymbolButton(row, "PreviewButton", "Blue", "MusicOn", new Vector2(-250f, 0f), 56, item.OnClickPreview);
        ScreenParts.Text(row, "Title", SongList.Songs[song].Title, new Vector2(-205f, 0f), 24f, Color.White)
            .WithPivot(new Vector2(0f, 0.5f)).Aligned(TextAlignment.Left);
        // SelectButton and UnlockButton have the same position and size, so only one of them can
        // be usefully shown at a time.
        item.SelectButton = ScreenParts.CaptionButton(row, "SelectButton", "Green", "Choose", null, new Vector2(175f, 0f), 200, 56,
            item.OnClickChoose);
        // The label is found by the child name "Caption"; if CaptionButton named it otherwise,
        // building the row would throw here.
        item.selectLabel = item.SelectButton.GameObject.FindInHierarchy("Caption")!.GetComponent<Label>()!;
        // "Selected", the longer of its two captions, keeps a margin on this lower button like the row's prices do.
        item.selectLabel.FontSize = 26f;
        item.UnlockButton = ScreenParts.CaptionButton(row, "UnlockButton", "Orange", "30", null, new Vector2(175f, 0f), 200, 56,
            item.OnClickUnlock);
        item.unlockLabel = item.UnlockButton.GameObject.FindInHierarchy("Caption")!.GetComponent<Label>()!;
        ScreenParts.Icon(item.UnlockButton.GameObject, "Star", ArtPaths.StarIcon, new Vector2(-60f, 0f), 36f, depth: 3);
        row.AddComponent(item);
    }
}
