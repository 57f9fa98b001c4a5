using Tarvek.Engine;

namespace Tarvek.Game.Content.Templates.Publisher;

/// <summary>
/// The ranking panel and the privacy notice open at the scene root and go with the scene, outside the dialog stack:
/// each has a UI root and camera of its own above the dialogs, below the publisher's pop-ups and the door transition.
/// </summary>
public static class LeaderboardParts
{
    public const int PanelLayer = 16;
    public const float PanelCameraDepth = 25f;

    /// <summary>The panel's darkened, touch-taking root, and the object under it that carries the panel's controller.</summary>
    public static GameObject PanelRoot(string name, string controllerName, Transform? parent, out GameObject controllerObject)
    {
        var root = Ui.Root(name, PanelCameraDepth, PanelLayer);
        if (parent != null) root.Transform.SetParent(parent, false);
        PublisherParts.Modal(root);
        controllerObject = Ui.Object(root, controllerName, System.Numerics.Vector2.Zero);
        return root;
    }
}
