using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Ads;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.Content.Templates.UI;

/// <summary>
/// The screen anchors, the dialog layer and the door transition. Each has a layer and camera of its own so that
/// dialogs draw over the scene's UI and the doors over everything.
/// </summary>
public static class DialogFrameworkTemplates
{
    public const int DialogLayer = 6;
    public const int TransitionLayer = 7;
    public const float DialogCameraDepth = 20f;
    public const float TransitionCameraDepth = 30f;
    /// <summary>Above every covered dialog, below the dialog on top.</summary>
    public const int BackdropDepth = UIController.CoveredDialogDepth + 1;

    /// <summary>Far enough off each edge that a dialog parked there is out of sight.</summary>
    private const float OffSideX = 1000f, OffSideY = 760f;

    public static void Register()
    {
        Tarvek.Engine.Templates.Register("Prefabs/PosUI", BuildAnchors);
        Tarvek.Engine.Templates.Register("Prefabs/UI/Dialogs/Dialog Root", BuildDialogRoot);
        Tarvek.Engine.Templates.Register("Prefabs/UI/Transition", BuildTransition);
        SampleAdvertTemplate.Register();
    }

    private static GameObject BuildAnchors(Transform? parent)
    {
        var holder = new GameObject("PosUI", parent);
        if (parent != null) holder.Layer = parent.GameObject.Layer;
        Anchor(holder, "Pos_Left", new Vector2(-OffSideX, 0));
        Anchor(holder, "Pos_Top", new Vector2(0, OffSideY));
        Anchor(holder, "Pos_Right", new Vector2(OffSideX, 0));
        Anchor(holder, "Pos_Bottom", new Vector2(0, -OffSideY));
        Anchor(holder, "Pos_Center", Vector2.Zero);
        return holder;
    }

    private static void Anchor(GameObject holder, string name, Vector2 position) => Ui.Object(holder, name, position);

    private static GameObject BuildDialogRoot(Transform? parent)
    {
        var root = Ui.Root("Dialog Root", DialogCameraDepth, DialogLayer);
        if (parent != null) root.Transform.SetParent(parent, false);
        // The backdrop draws between the covered dialogs and the one on top, so a dialog behind another is dimmed too.
        var backdrop = Ui.Image(root, "Blackpanel", Resources.Load<Sprite>(ArtPaths.Backdrop), Vector2.Zero,
            new Vector2(Camera.DesignWidth, Camera.DesignHeight)).WithColor(new Color(0f, 0f, 0f, 0.65f));
        backdrop.GameObject.AddComponent(new Panel { Depth = BackdropDepth });
        Ui.Blocker(root, "BlockTouch");
        return root;
    }

    private static GameObject BuildTransition(Transform? parent)
    {
        var root = Ui.Root("Transition", TransitionCameraDepth, TransitionLayer);
        if (parent != null) root.Transform.SetParent(parent, false);
        root.AddComponent<Transition>();
        // The doors swallow touches while they move, so a second tap cannot start a second scene change.
        Ui.Blocker(root, "DoorsBlockTouch");

        float half = Camera.DesignWidth / 2f;
        var size = new Vector2(half, Camera.DesignHeight);
        var left = Ui.Image(root, "LeftDoor", Resources.Load<Sprite>(ArtPaths.DoorLeft), new Vector2(-half, 0), size).WithPivot(new Vector2(1f, 0.5f));
        var right = Ui.Image(root, "RightDoor", Resources.Load<Sprite>(ArtPaths.DoorRight), new Vector2(half, 0), size).WithPivot(new Vector2(0f, 0.5f));
        DoorLogo.Paint(left.GameObject, right.GameObject);
        Ui.Label(root, "LoadingLabel", "Loading...", new Vector2(0, -120), 30f, depth: 2).WithOutline(Color.Black);
        return root;
    }
}
