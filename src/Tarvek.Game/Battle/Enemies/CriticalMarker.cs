using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Pooling;
using Tarvek.Game.Core;

namespace Tarvek.Game.Battle.Enemies;

/// <summary>
/// The "Critical" marker over a critically hit enemy: its picture rises, fades and the marker goes, parked for the
/// next critical hit of the battle.
/// </summary>
public sealed class CriticalMarker : Component
{
    public float riseDistance = 40f;
    public float seconds = 0.6f;

    private SpriteRenderer picture = null!;
    private Vector3 pictureAt;
    private Color pictureColor;
    // Made with the marker, so a hit builds no delegate.
    private Action park = null!;

    protected override void Awake()
    {
        picture = GetComponentInChildren<SpriteRenderer>()!;
        pictureAt = picture.Transform.LocalPosition;
        pictureColor = picture.Color;
        park = () => ReusePool.Park(GameObject, Master.GetTemplate(EnemyController.CriticalTemplatePath)!);
    }

    protected override void Start()
    {
        // A reused marker starts where a new one does: the picture low and opaque.
        var t = picture.Transform;
        t.LocalPosition = pictureAt;
        picture.Color = pictureColor;
        Tweens.MoveLocal(t, pictureAt + new Vector3(0f, riseDistance, 0f), seconds);
        Tweens.Fade(picture, 0f, seconds).SetEase(Ease.InQuad).OnComplete(park);
    }
}
