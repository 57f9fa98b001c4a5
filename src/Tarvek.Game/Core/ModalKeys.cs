using Tarvek.Engine;

namespace Tarvek.Game.Core;

/// <summary>
/// A panel or alert drawn over the scene's dialogs (the publisher's layer: alerts, pop-ups, the ranking, the store's
/// sheet, adverts) that takes Esc and Enter while it is the top one: Esc does what its close control does, Enter what
/// its main button does; a piece without one of them still keeps that key from what lies below.
/// </summary>
public sealed class ModalKeys : Component
{
    public Action? back;
    public Action? main;

    protected override void Awake() => OpenModals.Of.Add(this);

    protected override void OnDestroy() => OpenModals.Of.Remove(this);
}

/// <summary>The running world's open modal pieces, oldest first, and the frame whose keys one of them (or a dialog) took.</summary>
public sealed class OpenModals
{
    private readonly List<ModalKeys> open = new();
    private int keysTakenAtFrame = -1;

    public static OpenModals Of => Master.Services.Own<OpenModals>();

    public void Add(ModalKeys piece) => open.Add(piece);

    public void Remove(ModalKeys piece) => open.Remove(piece);

    /// <summary>The newest open piece that is shown, if any.</summary>
    public ModalKeys? Top
    {
        get
        {
            for (int i = open.Count - 1; i >= 0; i--)
                if (open[i].IsAlive() && open[i].GameObject.ActiveInHierarchy) return open[i];
            return null;
        }
    }

    /// <summary>Esc or Enter of this frame went to a dialog, panel or alert, and to nothing below it.</summary>
    public bool TookKeysThisFrame => keysTakenAtFrame == Time.frameCount;

    public void TakeKeys() => keysTakenAtFrame = Time.frameCount;
}
