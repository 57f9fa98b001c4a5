using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher;

namespace Tarvek.Game.Content.Templates.Publisher;

/// <summary>
/// "Publisher/Note": a short line in a small box low on the screen, below where dialogs put their buttons, so it
/// covers no banner, title or price; it takes no touches.
/// </summary>
public static class NoteTemplate
{
    public const float Y = -300f;

    public static void Register() => Tarvek.Engine.Templates.Register("Prefabs/" + PublisherTemplates.Note, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = PublisherParts.Root("Note", parent, PublisherScreen.NoteDepth);
        Ui.Image(root, "Box", Resources.Load<Sprite>(ArtPaths.Panel(420, 60)), new Vector2(0f, Y), new Vector2(420f, 60f));
        ScreenParts.Text(root, "Text", "", new Vector2(0f, Y), 20f, Color.White);
        return root;
    }
}
