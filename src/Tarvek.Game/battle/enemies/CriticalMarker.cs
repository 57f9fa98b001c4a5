using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>The "Critical" marker over a critically hit enemy: its picture rises, fades and the marker goes.</summary>
public sealed class CriticalMarker : Component
{
    public float riseDistance = 40f;
    public float seconds = 0.6f;

    protected override void Start()
    {
        var picture = GetComponentInChildren<SpriteRenderer>()!;
        var t = picture.Transform;
        Tweens.MoveLocal(t, t.LocalPosition + new Vector3(0f, riseDistance, 0f), seconds);
        Tweens.Fade(picture, 0f, seconds).SetEase(Ease.InQuad).OnComplete(() => GameObject.Destroy(GameObject));
    }
}
