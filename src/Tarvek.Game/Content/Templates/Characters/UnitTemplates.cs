using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Units;
using Tarvek.Game.Battle.Waves;
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Templates.Characters;

/// <summary>
/// "Characters/Units/Unit_01".."08": a soldier with its rig, its animator over the four state folders, the box that
/// enemy weapons and the finger touch, and its two muzzle points. "Characters/Units/General": the overlay every
/// soldier adds at creation, with its bars, alerts, upgrade price and ice.
/// </summary>
public static class UnitTemplates
{
    public const float IdleFrameRate = 6f, ShootFrameRate = 12f, ReloadFrameRate = 8f, DeadFrameRate = 8f;
    /// <summary>The body box stands on the feet and covers the figure, narrower than a lane.</summary>
    public static readonly Vector2 BodyOffset = new(0f, 50f), BodySize = new(60f, 80f);
    /// <summary>
    /// The soldier stands on its lane's line but is drawn as far below it as the lane's enemies walk, so a fighting
    /// pair shares one ground line. Its body box stays where it is, level with the enemies' boxes.
    /// </summary>
    public const float FigureDrop = LevelController.EnemyDropBelowLane;
    /// <summary>The muzzles follow the drawn weapon; the shots still cross the enemies' boxes, 20 to 30 px above their lower edge.</summary>
    public static readonly Vector2 NormalMuzzle = new(80f, 60f - FigureDrop), UpgradeMuzzle = new(82f, 69f - FigureDrop);
    private const float BarsHeight = 96f - FigureDrop, UpgradeBarHeight = 106f - FigureDrop;
    /// <summary>
    /// Alerts stand behind the soldier's back, inside its own lane and below the bars over its head, so a reload or
    /// upgrade sign never covers the health bar; the upgrade price sits under the arrow.
    /// </summary>
    private static readonly Vector2 alertPosition = new(-48f, 55f - FigureDrop), priceUnderAlert = new(0f, -26f);

    public static void Register()
    {
        foreach (var id in ArtPaths.UnitIds)
            Tarvek.Engine.Templates.Register("Prefabs/Characters/Units/Unit_" + id, parent => Build(parent, id, id, ControllerFor(id)));
        Tarvek.Engine.Templates.Register("Prefabs/" + UnitController.GeneralTemplatePath, BuildGeneral);
    }

    private static UnitController ControllerFor(string id) => id switch
    {
        "01" => new Unit01(),
        "02" => new Unit02(),
        "03" => new Unit03(),
        "04" => new Unit04(),
        "05" => new Unit05(),
        "06" => new Unit06(),
        "07" => new Unit07(),
        "08" => new Unit08(),
        _ => new UnitController(),
    };

    /// <summary>A soldier of the catalog unit <paramref name="unitId"/> drawn with the art of <paramref name="artId"/>.</summary>
    public static GameObject Build(Transform? parent, string unitId, string artId, UnitController controller)
    {
        var unit = TemplateRoot.Create("Unit_" + unitId, parent);
        unit.Tag = "Unit";
        var renderer = CharacterRig.Build(unit, FigureDrop);
        CharacterRig.Animate(unit, AnimatorFamilies.Get("Unit_" + artId, () => States(artId)), renderer);
        unit.AddComponent(new BoxCollider2D { IsTrigger = true, Offset = BodyOffset, Size = BodySize });
        Ui.Object(unit, "NormalSpawnBullet", NormalMuzzle);
        Ui.Object(unit, "UpgradeSpawnBullet", UpgradeMuzzle);
        controller.unitID = unitId;
        unit.AddComponent(controller);
        LegsTouchArea(unit, controller);
        return unit;
    }

    /// <summary>From the drawn feet up to the body box, so a tap anywhere on the figure reaches the soldier.</summary>
    private static void LegsTouchArea(GameObject unit, UnitController controller)
    {
        float bottom = -FigureDrop, top = BodyOffset.Y - BodySize.Y / 2f;
        var legs = Ui.Object(unit, "TouchArea", new Vector2(0f, (bottom + top) / 2f));
        legs.Layer = Ui.DefaultLayer;
        legs.AddComponent(new BoxCollider2D { IsTrigger = true, Size = new Vector2(BodySize.X, top - bottom) });
        legs.AddComponent(new UnitTouchArea { unit = controller });
    }

    /// <summary>The animator plays the normal look's frames; the unit swaps in its current look's frame of the same name.</summary>
    private static AnimatorController States(string artId) => new AnimatorController()
        .Add(AnimatorState.FromFolder("Idle", ArtPaths.UnitFrames(artId, false, "Idle"), IdleFrameRate, true))
        .Add(AnimatorState.FromFolder("Shoot", ArtPaths.UnitFrames(artId, false, "Shoot"), ShootFrameRate, false))
        .Add(AnimatorState.FromFolder("Reload", ArtPaths.UnitFrames(artId, false, "Reload"), ReloadFrameRate, false))
        .Add(AnimatorState.FromFolder("Dead", ArtPaths.UnitFrames(artId, false, "Dead"), DeadFrameRate, false));

    private static GameObject BuildGeneral(Transform? parent)
    {
        var general = TemplateRoot.Create("General", parent);
        var bars = Ui.Object(general, "HealthShootBar", new Vector2(0f, BarsHeight));
        OverlayParts.Bar(bars, "HealthBar", "Green", Vector2.Zero, OverlayParts.BarSize);
        OverlayParts.Bar(bars, "ShootBar", "Yellow", new Vector2(0f, -7f), new Vector2(OverlayParts.BarSize.X, 4f)).Value = 0f;

        OverlayParts.Picture(general, "ReloadAlert", ArtPaths.ReloadAlert, alertPosition);
        var upgradeAlert = OverlayParts.Picture(general, "UpgradeAlert", ArtPaths.UpgradeAlert, alertPosition).GameObject;
        Ui.Label(upgradeAlert, "PriceLabelUpgrade", "", priceUnderAlert, 20f, OverlayParts.Depth + 5).WithOutline(Color.Black);

        var upgradeBar = OverlayParts.Bar(general, "UpgradeBar", "Blue", new Vector2(0f, UpgradeBarHeight), OverlayParts.BarSize);
        upgradeBar.Value = 0f;
        upgradeBar.GameObject.AddComponent(new AudioSource { Loop = true });

        OverlayParts.FreezeEffect(general, facingLeft: false).Transform.LocalPosition = new Vector3(0f, -FigureDrop, 0f);
        return general;
    }
}
