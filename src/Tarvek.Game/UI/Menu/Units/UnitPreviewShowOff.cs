using Tarvek.Engine;
using Tarvek.Game.Battle.Units;

namespace Tarvek.Game.UI.Menu.Units;

/// <summary>
/// Keeps a unit shown in the menu as a picture of itself: it never joins a battle, takes no touches, idles, and
/// now and then goes through its shot without firing anything. It watches the shot itself, frame by frame, so the
/// preview allocates nothing however long it stands there.
/// </summary>
public sealed class UnitPreviewShowOff : Component
{
    public const float FirstShotSeconds = 1.2f;
    public const float ShotEverySeconds = 2.6f;
    private const string ShootState = "Shoot";

    private UnitController unit = null!;
    private float untilShot = FirstShotSeconds;

    protected override void Awake()
    {
        unit = GetComponent<UnitController>()!;
        var body = GetComponent<Collider2D>();
        if (body != null) body.Enabled = false;
    }

    protected override void Update()
    {
        if (unit.action.Shoot)
        {
            if (unit.animator.NormalizedTime > 1f) unit.Idle();
            return;
        }
        untilShot -= Time.deltaTime;
        if (untilShot > 0f || !unit.action.Idle) return;
        untilShot = ShotEverySeconds;
        unit.SetStatus(ShootState);
        unit.animator.Play(ShootState, 0, 0f);
    }
}
