using Tarvek.Engine;
using Tarvek.Game.Battle.Touch;
using Tarvek.Game.Core;

namespace Tarvek.Game.Battle.Units;

/// <summary>
/// The soldier's legs, drawn below the body box that enemies strike: a touch there reaches the soldier as a touch
/// on its body would. The area lies on the interface layer, which takes part in no contact.
/// </summary>
public sealed class UnitTouchArea : Component, IOnTouchIn, IOnTouching
{
    public UnitController unit = null!;

    protected override void Awake() => HoverTargets.Join(this);

    protected override void OnDestroy() => HoverTargets.Leave(this);

    public void OnTouchIn()
    {
        if (!BodyAlsoTouched()) unit.OnTouchIn();
    }

    public void OnTouching()
    {
        if (!BodyAlsoTouched()) unit.OnTouching();
    }

    /// <summary>Where the two boxes meet, the body has heard the touch already.</summary>
    private bool BodyAlsoTouched() =>
        !unit.IsAlive() || Master.Touch.IsAlive() && Master.Touch!.listObjectsAtMousePosition.Contains(unit.GameObject);
}
