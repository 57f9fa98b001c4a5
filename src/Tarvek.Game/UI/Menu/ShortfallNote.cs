using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher;

namespace Tarvek.Game.UI.Menu;

/// <summary>A short note low on the screen saying what an upgrade the player cannot pay for is missing.</summary>
public static class ShortfallNote
{
    public const float Seconds = 2f;

    public static void Show(string text)
    {
        if (Master.GetTemplate(PublisherTemplates.Note) == null) return;
        var note = PublisherScreen.Show(PublisherTemplates.Note);
        note.GetComponentInChildren<Label>()!.Text = text;
        Tweens.Delay(Seconds, () => GameObject.Destroy(note), note).SetUnscaled();
    }
}
