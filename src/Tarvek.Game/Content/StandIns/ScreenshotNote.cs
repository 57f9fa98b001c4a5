using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher;

namespace Tarvek.Game.Content.StandIns;

/// <summary>The desktop's answer to a kept screenshot: a note on the publisher's screen saying where the picture went.</summary>
public static class ScreenshotNote
{
    public const float Seconds = 4f;
    private const int Width = 1200, Height = 80;

    public static void Show(string path)
    {
        if (Master.GetTemplate(PublisherTemplates.Note) == null) return;
        var note = PublisherScreen.Show(PublisherTemplates.Note);
        // A path is longer than the note's usual line: the box widens to the screen and the text shrinks to fit.
        var box = Master.GetChildByName(note, "Box")?.GetComponent<UITexture>();
        if (box != null)
        {
            box.Sprite = Resources.Load<Sprite>(ArtPaths.Panel(Width, Height));
            box.Size = new System.Numerics.Vector2(Width, Height);
        }
        var text = note.GetComponentInChildren<Label>()!;
        text.Overflow = LabelOverflow.Shrink;
        text.WrapWidth = Width - 40;
        text.Text = "Screenshot saved to\n" + path;
        Tweens.Delay(Seconds, () => GameObject.Destroy(note), note).SetUnscaled();
    }
}
