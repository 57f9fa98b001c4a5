using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>
/// Keeps a unit shown in the menu as a picture of itself: it never joins a battle, takes no touches, idles, and
/// now and then goes through its shot without firing anything.
/// </summary>
public sealed class UnitPreviewShowOff : Component
{
    public const float FirstShotSeconds = 1.2f;
    public const float ShotEverySeconds = 2.6f;

    private UnitController unit = null!;
    private Action? shoot;

    protected override void Awake()
    {
        unit = GetComponent<UnitController>()!;
        var body = GetComponent<Collider2D>();
        if (body != null) body.Enabled = false;
    }

    protected override void Start() => InvokeRepeating(shoot ??= unit.PlayShotWithoutBullet, FirstShotSeconds, ShotEverySeconds);
}
