using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.UI.Framework;

/// <summary>
/// Base of each scene's UI controller: finds the UI root, its camera and the five screen anchors, runs the modal
/// dialog stack and the door transition that every scene change goes through.
/// </summary>
public partial class UIController : Component
{
    private static readonly string[] anchorNames = { "Pos_Left", "Pos_Top", "Pos_Right", "Pos_Bottom", "Pos_Center" };

    public GameObject? uiRoot;
    public Camera? camera;
    public Template? pf_transition;
    public readonly Transform[] pos = new Transform[5];

    protected override void Awake()
    {
        uiRoot = GameObject.Find("UI Root") ?? throw new InvalidOperationException("The scene has no \"UI Root\".");
        camera = Master.GetChildByName(uiRoot, "Camera")?.GetComponent<Camera>();
        pf_transition = Master.GetTemplate("UI/Transition");

        if (Master.GetChildByName(uiRoot, "PosUI") == null)
        {
            var posUI = Master.GetTemplate("PosUI")!.Instantiate(uiRoot.Transform);
            posUI.Name = "PosUI";
        }
        for (int i = 0; i < anchorNames.Length; i++)
        {
            pos[i] = Master.GetChildByName(uiRoot, anchorNames[i])?.Transform
                ?? throw new InvalidOperationException($"The UI root has no anchor \"{anchorNames[i]}\".");
        }

        // Dialogs die with the scene that showed them; a stack entry left behind by a scene that was left with a
        // dialog open would otherwise keep the backdrop of every later scene up.
        Dialog.listDialogShowing.RemoveAll(d => !d.IsAlive());
        var root = Master.GetTemplate("UI/Dialogs/Dialog Root")!.Instantiate();
        root.Transform.Position = Vector3.Zero;
        root.Transform.Rotation = Quaternion.Identity;
        Dialog.root = root;
        Dialog.blackPanel = Master.GetChildByName(root, "Blackpanel");
        Dialog.blockTouch = Master.GetChildByName(root, "BlockTouch");
        Dialog.camera = Master.GetChildByName(root, "Camera")?.GetComponent<Camera>();
        root.SetActive(false);

        Master.RegisterPerScene<UIController>(this);
        AssignObject();
        OnAwake();
    }

    protected override void Start()
    {
        ListenToUnlocks();
        OnStart();
    }

    protected override void Update()
    {
        KeysOnTopModal();
        OnUpdate();
    }

    protected override void OnDestroy()
    {
        StopListeningToUnlocks();
        CancelInvoke();
        StopAllRoutines();
    }

    public virtual void OnAwake() { }
    public virtual void OnStart() { }
    public virtual void OnUpdate() { }
    public virtual void AssignObject() { }

    /// <summary>Closes the doors, runs the half-way action while they are shut, then opens them again.</summary>
    public virtual void Transition(Action? onHalfComplete = null, Action? onComplete = null, float time = 0.6f, float delay = 0.2f)
    {
        var obj = pf_transition!.Instantiate();
        obj.Transform.Position = Vector3.Zero;
        obj.Transform.Rotation = Quaternion.Identity;
        obj.GetComponent<Transition>()!.doTransition(onHalfComplete, onComplete, time, delay);
    }
}
