using Tarvek.Engine;
using Tarvek.Game.Publisher;
using Tarvek.Game.Publisher.Platform;

namespace Tarvek.Game.Content.StandIns;

/// <summary>Sharing on the desktop: the text and the link go to the clipboard, and a short note says so.</summary>
public sealed class ClipboardShareSheet : IShareSheet
{
    public const string CopiedNote = "Copied to the clipboard";
    public const float NoteSeconds = 2f;

    public void Share(string text, string url, Action<bool>? onDone = null)
    {
        Application.Clipboard.SetText(text + " " + url);
        var note = PublisherScreen.Show(PublisherTemplates.Note);
        note.GetComponentInChildren<Label>()!.Text = CopiedNote;
        // Real time: the share buttons also sit on dialogs of a paused battle.
        Tweens.Delay(NoteSeconds, () => GameObject.Destroy(note), note).SetUnscaled();
        onDone?.Invoke(true);
    }
}
