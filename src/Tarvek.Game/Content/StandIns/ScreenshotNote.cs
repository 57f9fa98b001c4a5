using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher;
using Tarvek.Game.Services;

namespace Tarvek.Game.Content.StandIns;

/// <summary>
/// The desktop's answer to a kept screenshot: a note on the publisher's screen saying it was saved and in which of
/// the game's folders; a click on the note opens that folder.
/// </summary>
public static class ScreenshotNote
{
    public const float Seconds = 4f;
    public const string SavedText = "Screenshot saved";
    private const int Width = 520, Height = 80;

    public static void Show(string path)
    {
        if (Master.GetTemplate(PublisherTemplates.Note) == null) return;
        var note = PublisherScreen.Show(PublisherTemplates.Note);
        var box = Master.GetChildByName(note, "Box")?.GetComponent<UITexture>();
        string folder = Path.GetDirectoryName(path)!;
        if (box != null)
        {
            box.Sprite = Resources.Load<Sprite>(ArtPaths.Panel(Width, Height));
            box.Size = new Vector2(Width, Height);
            box.GameObject.AddComponent(new BoxCollider2D { Size = box.Size });
            box.GameObject.AddComponent(new Button { Target = box }).OnClick.Add(() => OpenFolder(folder));
        }
        var text = note.GetComponentInChildren<Label>()!;
        text.Text = Caption(folder);
        Tweens.Delay(Seconds, () => GameObject.Destroy(note), note).SetUnscaled();
    }

    /// <summary>The two lines of the note: what happened, and the folder by its own name, not its whole path.</summary>
    public static string Caption(string folder) => SavedText + " in \"" + Path.GetFileName(folder) + "\"\nClick to open the folder";

    private static void OpenFolder(string folder)
    {
        Master.PlaySoundButtonClick();
        PelakoMaster.Instance?.urls.OpenFolder(folder);
    }
}
