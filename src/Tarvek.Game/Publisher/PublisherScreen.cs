using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher.Popups;

namespace Tarvek.Game.Publisher;

/// <summary>
/// The publisher's own screen layer: one UI root kept for the whole run, drawn and touched above every scene's
/// dialogs (the doors of a scene change still close over it). The pop-up manager lives on it; the purchase
/// overlay, the store's sheet, the alerts and short notes are built under it, each on its own panel depth.
/// </summary>
public static class PublisherScreen
{
    public const int Layer = 18;
    public const float CameraDepth = 27f;
    public const int PopupDepth = 10, OverlayDepth = 20, SheetDepth = 30, AlertDepth = 40, NoteDepth = 50;

    private static GameObject? root { get => Master.Services.Own<ScreenRoot>().root; set => Master.Services.Own<ScreenRoot>().root = value; }

    /// <summary>The running world's root of the publisher's screens.</summary>
    private sealed class ScreenRoot
    {
        public GameObject? root;
    }

    /// <summary>The root, built on first use (also in the middle of a scene's build, before its pop-up manager wakes).</summary>
    public static Transform Root
    {
        get
        {
            if (!root.IsAlive())
            {
                root = Ui.Root("PopupManager", CameraDepth, Layer, PopupDepth);
                root.AddComponent<PopupManager>();
            }
            return root!.Transform;
        }
    }

    /// <summary>The root if it has been built; asking does not build it.</summary>
    public static Transform? IfBuilt => root.IsAlive() ? root!.Transform : null;

    /// <summary>An instance of a publisher template on this layer.</summary>
    public static GameObject Show(string templatePath) =>
        (Master.GetTemplate(templatePath) ?? throw new InvalidOperationException($"There is no template \"{templatePath}\"."))
        .Instantiate(Root);
}
