/*
 * Everything runs from doTransition, which finds the doors, logo halves and label by name, then
 * slides both doors to world X 0. The right door's completion drives the rest: it runs the
 * half-way action, waits out the delay and calls Open, which sends the doors back, runs the
 * closing action and destroys the object. The tweens are unscaled, so a changed time scale does
 * not stretch them.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.UI.Framework;

/// <summary>
/// The doors that close over the screen for a scene change: the half-way action (normally the scene load) runs
/// while they are shut, then they open again. The object outlives the scene that started it.
/// </summary>
public sealed class Transition : Component
{
    /// <summary>The logo's right half on the right door; "Logo" is its left half on the left door.</summary>
    public const string LogoRightName = "LogoRight";
    /// <summary>
    /// Takes the place of doTransition's onHalfComplete when set; it is read only once the doors
    /// have met, so it can still be assigned while they close.
    /// </summary>
    public Action? tempOnHalfComplete;
    public Action? tempOnComplete;
    public GameObject? leftDoor;
    public GameObject? rightDoor;
    public GameObject? loadingLabel;
    public GameObject? logo;
    private GameObject? logoRight;

    protected override void Awake() => GameObject.DontDestroyOnLoad(GameObject);

    public void doTransition(Action? onHalfComplete, Action? onComplete, float time, float delay)
    {
        leftDoor = Master.GetChildByName(GameObject, "LeftDoor");
        rightDoor = Master.GetChildByName(GameObject, "RightDoor");
        loadingLabel = Master.GetChildByName(GameObject, "LoadingLabel");
        logo = Master.GetChildByName(GameObject, "Logo");
        logoRight = Master.GetChildByName(GameObject, LogoRightName);

        foreach (var half in new[] { logo!, logoRight! })
        {
            var image = half.GetComponent<UITexture>()!;
            image.Color = Color.White.WithAlpha(0f);
            Tweens.Fade(image, 1f, time).SetUnscaled();
        }
        loadingLabel!.SetActive(false);

        // Read before the doors move, because Open needs it to send them back: from -6 the left
        // door returns to -6 and the right one goes to 6, so the doors must start mirrored about X
        // 0.
        float firstX = leftDoor!.Transform.Position.X;
        Master.Audio?.PlaySound("snd_transition", 1f);

        MoveDoorX(leftDoor, 0f, time);
        MoveDoorX(rightDoor!, 0f, time).OnComplete(() =>
        {
            loadingLabel.SetActive(true);
            Master.Audio?.StopSound();
            var half = tempOnHalfComplete;
            if (half != null)
            {
                // Cleared before the call, so a callback that assigns a new one does not have it
                // wiped afterwards.
                tempOnHalfComplete = null;
                half();
            }
            else onHalfComplete?.Invoke();

            Master.WaitAndDo(delay, () => Open(firstX, time, onComplete), this, true);
        });
    }

    private void Open(float firstX, float time, Action? onComplete)
    {
        loadingLabel!.SetActive(false);
        Master.Audio?.PlaySound("snd_transition", 1f);
        Tweens.Fade(logo!.GetComponent<UITexture>()!, 0f, time * 0.5f).SetUnscaled();
        Tweens.Fade(logoRight!.GetComponent<UITexture>()!, 0f, time * 0.5f).SetUnscaled();
        MoveDoorX(leftDoor!, firstX, time);
        MoveDoorX(rightDoor!, -firstX, time).OnComplete(() =>
        {
            Master.Audio?.StopSound();
            var done = tempOnComplete;
            if (done != null)
            {
                tempOnComplete = null;
                done();
            }
            else onComplete?.Invoke();
            // A scene load does not remove this object, so it has to destroy itself.
            GameObject.Destroy(GameObject);
        });
    }

    private static Tween MoveDoorX(GameObject door, float worldX, float time)
    {
        var p = door.Transform.Position;
        return Tweens.Move(door.Transform, new Vector3(worldX, p.Y, p.Z), time).SetUnscaled();
    }
}
