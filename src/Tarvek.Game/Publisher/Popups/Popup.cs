using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Publisher.Popups;

/// <summary>
/// One pop-up: it opens with its "Open" animation and, when closed, plays "Close" (only if it is still showing the
/// opening) and is removed <see cref="destroyTime"/> seconds later. The wait is on real time: pop-ups also open over
/// a paused battle, where a game-time wait would never end and the pop-up could not be closed.
/// </summary>
public sealed class Popup : Component
{
    public float destroyTime = 0.5f;
    public GameObject? rootOfPopup;
    public PopupAnimation animator = null!;
    private bool isClosing;

    protected override void Awake()
    {
        animator ??= GetComponent<PopupAnimation>() ?? GameObject.AddComponent<PopupAnimation>();
        rootOfPopup ??= GameObject;
    }

    protected override void Start() => animator.Play(PopupAnimation.Open);

    public void Open()
    {
        isClosing = false;
        animator.Play(PopupAnimation.Open);
    }

    /// <summary>The close control; a second tap while it shrinks changes nothing.</summary>
    public void Close()
    {
        if (isClosing) return;
        isClosing = true;
        if (animator.CurrentState == PopupAnimation.Open) animator.Play(PopupAnimation.Close);
        var root = rootOfPopup;
        Master.WaitAndDo(destroyTime, () => GameObject.Destroy(root), this, true);
    }
}
