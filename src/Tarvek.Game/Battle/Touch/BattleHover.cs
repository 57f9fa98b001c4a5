using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Battle.Placement;
using Tarvek.Game.Battle.Skills;
using Tarvek.Game.Battle.Units;
using Tarvek.Game.Core;

namespace Tarvek.Game.Battle.Touch;

/// <summary>
/// What the pointer rests on in the battle, with no button held: an open card gets a highlight and a tooltip with
/// its name, price and cool-down; a soldier on the field shows how far along its lane it shoots.
/// </summary>
public sealed class BattleHover : Component
{
    public GameObject highlight = null!;
    public GameObject tooltip = null!;
    public Label tipName = null!, tipDetails = null!;
    public UITexture rangeLine = null!;

    private readonly List<Component> under = new();
    private Component? cardShown;

    /// <summary>Cards, soldiers and their legs are never on the layers of enemies, their weapons or the shots.</summary>
    private static readonly int hoverable = Physics2D.AllLayers & ~(Physics2D.LayerBit(BattleLayers.Enemies)
        | Physics2D.LayerBit(BattleLayers.EnemyWeapons) | Physics2D.LayerBit(BattleLayers.Bullets));

    protected override void Update()
    {
        Component? card = null;
        UnitController? soldier = null;
        if (Input.pointerPresent && !Input.pointerHeld && Master.Touch.IsAlive() && !BattleScreens.Current.IsDialogShowing)
            FindUnderPointer(out card, out soldier);
        ShowCard(card);
        ShowRange(soldier);
    }

    /// <summary>Of the cards and soldiers under the pointer, the open card and the soldier made last.</summary>
    private void FindUnderPointer(out Component? card, out UnitController? soldier)
    {
        card = null;
        soldier = null;
        var p = Master.Touch!.mousePositionGameplay;
        HoverTargets.Current?.FindUnder(new Vector2(p.X, p.Y), hoverable, under);
        for (int i = 0; i < under.Count; i++)
        {
            var target = under[i];
            if (target is UnitSelect { isLock: false } or SkillSelect { isLock: false }) card = target;
            else if (target is UnitController unit) soldier = unit;
            else if (target is UnitTouchArea legs) soldier = legs.unit;
        }
        under.Clear();
        if (soldier != null && !(soldier.IsAlive() && soldier.status.IsActive && !soldier.action.Dead)) soldier = null;
    }

    private void ShowCard(Component? card)
    {
        if (ReferenceEquals(card, cardShown)) return;
        cardShown = card;
        highlight.SetActive(card != null);
        tooltip.SetActive(card != null);
        if (card == null) return;
        var at = card.Transform.Position;
        highlight.Transform.Position = at;
        tooltip.Transform.Position = at + new Vector3(0f, HoverMarks.TooltipRise, 0f);
        KeepTooltipOnScreen();
        if (card is UnitSelect unit) Describe(unit.unitData.UnitName, CardTexts.UnitDetails(unit.unitData));
        else if (card is SkillSelect skill) Describe(skill.skillData.SkillName, CardTexts.SkillDetails(skill.skillData));
    }

    private void Describe(string name, string details)
    {
        tipName.Text = name;
        tipDetails.Text = details;
    }

    /// <summary>A tooltip over the first or last card would stick out of the frame; it slides in as far as needed.</summary>
    private void KeepTooltipOnScreen()
    {
        var local = tooltip.Transform.LocalPosition;
        float limit = (Camera.DesignWidth - HoverMarks.TooltipSize.X) / 2f - 8f;
        tooltip.Transform.LocalPosition = new Vector3(Math.Clamp(local.X, -limit, limit), local.Y, local.Z);
    }

    private void ShowRange(UnitController? soldier)
    {
        rangeLine.GameObject.SetActive(soldier != null);
        if (soldier == null) return;
        // Range is in design pixels of the battlefield, counted from where the soldier stands.
        float reach = Math.Min(soldier.data.Range, Camera.DesignWidth);
        rangeLine.Size = new Vector2(reach, HoverMarks.RangeThickness);
        var feet = soldier.Transform.Position;
        rangeLine.Transform.Position = new Vector3(feet.X + reach / 200f, feet.Y - HoverMarks.RangeDrop / 100f, 0f);
    }
}
