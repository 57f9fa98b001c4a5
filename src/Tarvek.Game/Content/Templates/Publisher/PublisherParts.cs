using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher;

namespace Tarvek.Game.Content.Templates.Publisher;

/// <summary>The pieces the publisher's screens are built of, on the publisher's layer, in the battle screens' style.</summary>
public static class PublisherParts
{
    private static readonly Color dim = new(0f, 0f, 0f, 0.55f);

    /// <summary>A screen piece's root on the publisher layer, with the panel that orders it among the others.</summary>
    public static GameObject Root(string name, Transform? parent, int depth)
    {
        var root = new GameObject(name, parent) { Layer = PublisherScreen.Layer };
        root.AddComponent(new Panel { Depth = depth });
        return root;
    }

    /// <summary>Darkens the whole screen and takes every touch that misses the piece's own buttons.</summary>
    public static void Modal(GameObject root)
    {
        Ui.Blocker(root, "BlockTouch");
        Ui.Box(root, "Dim", dim, Vector2.Zero, new Vector2(Camera.DesignWidth, Camera.DesignHeight));
    }

    /// <summary>While the piece is the top one, Esc does <paramref name="back"/> (its close control) and Enter <paramref name="main"/> (its main button).</summary>
    public static void Keys(GameObject root, Action? back, Action? main) => root.AddComponent(new ModalKeys { back = back, main = main });
}
