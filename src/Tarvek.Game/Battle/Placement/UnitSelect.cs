using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Battle.Lanes;
using Tarvek.Game.Battle.Touch;
using Tarvek.Game.Battle.Units;
using Tarvek.Game.Core;
using Tarvek.Game.Data.Units;
using Tarvek.Game.Services;

namespace Tarvek.Game.Battle.Placement;

/// <summary>
/// One unit card of the battle's card bar. Pressing it creates the unit under the finger; dragging shows the free
/// build positions and tints the one under the finger; lifting over a free position places the unit, takes its
/// price and cools the card down. The card greys out while the gold does not cover the price.
/// </summary>
public sealed partial class UnitSelect : Component, IOnTouchIn, IOnTouching, IOnTouchUp
{
    private const float RefreshSeconds = 0.2f;
    private const float PlaceMoveSeconds = 0.3f;
    private const float TutorialHoldSeconds = 0.7f;
    private static readonly Color affordable = new(1, 1, 1, 1);
    private static readonly Color tooExpensive = new(159 / 255f, 159 / 255f, 159 / 255f, 1);
    private static readonly Color priceAffordable = new(1, 237 / 255f, 0, 1);
    private static readonly Color priceTooExpensive = new(1, 0, 0, 1);
    private static readonly Color lockedIcon = new(1, 1, 1, 0.7f);
    private static readonly string[] placeSounds = { "snd_unitSet1", "snd_unitSet2" };

    public UnitDataController.UnitData unitData = null!;
    public bool isLock;
    public Template? pf_unit;
    public bool isSelected;
    public GameObject? unit;
    public bool isCanSelect;
    public readonly CardCountdown cooldown = new();
    public bool isCountingdown => cooldown.IsRunning;
    public SpriteRenderer[] listSprite = Array.Empty<SpriteRenderer>();
    public SpriteRenderer iconSprite = null!;
    public GameObject priceRoot = null!;
    public Label priceLabel = null!;
    public UITexture countdown => cooldown.Overlay;
    public GameObject blockByZombie = null!;
    public bool isDoingTutorialBuildUnit;

    private Action? onTouching, onTouchUp;

    /// <summary>Prepares the card once its record and lock are set.</summary>
    public void SetInfo()
    {
        var sprites = new List<SpriteRenderer>();
        GameObject.GetComponentsInChildren(sprites);
        listSprite = sprites.ToArray();
        iconSprite = Master.GetChildByName(GameObject, "Icon")!.GetComponent<SpriteRenderer>()!;
        priceLabel = Master.GetChildByName(GameObject, "PriceLabel")!.GetComponent<Label>()!;
        priceRoot = Master.GetChildByName(GameObject, "Price")!;
        cooldown.Overlay = Master.GetChildByName(GameObject, "BGCountdown")!.GetComponent<UITexture>()!;
        blockByZombie = Master.GetChildByName(GameObject, "BlockByEnemy")!;
        blockByZombie.SetActive(false);

        pf_unit = Master.GetUnitTemplateByID(unitData.UnitID);

        if (isLock)
        {
            iconSprite.Sprite = Resources.Load<Sprite>("Textures/Characters/Units/UnitIconLock");
            iconSprite.Color = lockedIcon;
            LockedCardLook.Apply(GameObject, unitData.UnlockAtLevel);
            var button = iconSprite.GameObject.GetComponent<Button>();
            if (button != null) GameObject.Destroy(button);
        }
        else
        {
            iconSprite.Sprite = Resources.Load<Sprite>("Textures/Characters/Units/Unit_" + unitData.UnitID + "/Icon");
        }

        priceRoot.SetActive(!isLock);
        if (!isLock) priceLabel.Text = unitData.Price.ToString(System.Globalization.CultureInfo.InvariantCulture);

        countdown.GameObject.SetActive(false);
        InvokeRepeating(CheckCanSelect, RefreshSeconds, RefreshSeconds);
        AddEvent();
    }

    protected override void Start() => isDoingTutorialBuildUnit = BattleScreens.Current.IsDoingTutorialBuildUnit;

    /// <summary>Hears drags and releases anywhere on the screen, not only over the card.</summary>
    public void AddEvent()
    {
        if (isLock) return;
        onTouching ??= OnTouching;
        onTouchUp ??= OnTouchUp;
        Master.Touch!.AddTouchEvent(TouchController.TouchType.Touching, onTouching);
        Master.Touch!.AddTouchEvent(TouchController.TouchType.TouchUp, onTouchUp);
    }

    /// <summary>Refreshes whether the card can be pressed, and its grey or white look.</summary>
    public void CheckCanSelect()
    {
        var gameplay = Master.Gameplay!;
        blockByZombie.SetActive(gameplay.isBlockUnitSelectByEnemy);
        if (isLock || gameplay.isBlockUnitSelectByEnemy)
        {
            isCanSelect = false;
            return;
        }
        bool canPay = gameplay.gold >= unitData.Price;
        isCanSelect = canPay;
        for (int i = 0; i < listSprite.Length; i++)
            if (listSprite[i].IsAlive()) listSprite[i].Color = canPay ? affordable : tooExpensive;
        priceLabel.Color = canPay ? priceAffordable : priceTooExpensive;
        if (isCountingdown) isCanSelect = false;
    }

    public void OnTouchIn()
    {
        if (isLock) return;
        // A card picked by a click is put back by a second click on it.
        if (isSelected)
        {
            CancelSelection();
            return;
        }
        // The lesson may have ended since the card's first frame, placed from another card or cut short: from then
        // on the card obeys its gold and cool-down again.
        isDoingTutorialBuildUnit = isDoingTutorialBuildUnit && BattleScreens.Current.IsDoingTutorialBuildUnit;
        if (isDoingTutorialBuildUnit)
        {
            BattleScreens.Current.GoToNextTutorialStep(3);
            Master.WaitAndDo(TutorialHoldSeconds, () =>
            {
                if (Master.Touch!.isTouching) BattleScreens.Current.GoToNextTutorialStep(4);
            }, this, false);
        }
        else
        {
            // The look refreshes every fifth of a second; a press decides by the gold and cool-down of this moment.
            CheckCanSelect();
            if (!isCanSelect || !Master.isGameStart) return;
        }
        Master.PlaySoundButtonClick();
        // A card picked before, by its key or a click, goes back: one unit follows the pointer at a time.
        Master.Touch!.GetComponent<BattleKeys>()?.CancelPick();
        pressedAt = Time.realtimeSinceStartup;
        CreateUnit();
    }

    /// <summary>Creates the dragged unit under the finger and shows where it may stand.</summary>
    public void CreateUnit()
    {
        Master.Lane!.ShowUnitPositionsAvailable();
        var gameplay = Master.Gameplay!;
        unit = UnitController.Spawn(pf_unit!, gameplay.unitsRoot).GameObject;
        var pointer = gameplay.camera.ScreenToWorldPoint(new Vector3(Input.pointerPosition.X, Input.pointerPosition.Y, 0f));
        unit.Transform.Position = new Vector3(pointer.X, pointer.Y, 0f);
        isSelected = true;
    }

    public void OnTouching()
    {
        if (!isSelected || !unit.IsAlive()) return;
        unit!.Transform.Position = Master.Touch!.mousePositionGameplay;
        Master.Lane!.ChangeColorPosition();
    }

    public void OnTouchUp()
    {
        if (!isSelected) return;
        var lane = Master.Lane!;
        bool placed = false;
        var underFinger = Master.Touch!.listObjectsAtMousePosition;
        // Gold may have been spent since the press (another card, an upgrade), so the price is checked again here.
        bool canPay = isDoingTutorialBuildUnit || CanPayNow();
        for (int i = 0; i < underFinger.Count && !placed && canPay; i++)
        {
            var position = underFinger[i];
            if (position.Tag != LaneController.PositionTag || !unit.IsAlive()) continue;
            PlaceUnit(lane, position);
            placed = true;
        }
        if (!placed && IsClick(underFinger) && unit.IsAlive())
        {
            HoldAsPick();
            return;
        }
        if (!placed) TakeBack();
        isSelected = false;
        unit = null;
        lane.HideUnitPosition();
    }

    private bool CanPayNow() => Master.Gameplay!.gold >= unitData.Price && !isCountingdown;

    /// <summary>The unit let go off the build positions goes back to its card.</summary>
    private void TakeBack()
    {
        unit?.GetComponent<UnitController>()?.Retire();
        if (isDoingTutorialBuildUnit) BattleScreens.Current.GoToPreviousTutorialStep(2);
    }

    private void PlaceUnit(LaneController lane, GameObject position)
    {
        var laneName = position.Transform.Parent!.GameObject.Name;
        int laneNumber = int.Parse(laneName.AsSpan(laneName.IndexOf('_') + 1), System.Globalization.CultureInfo.InvariantCulture);
        lane.SetUnitAtPosition(position, unit);
        lane.SetCharacterAtLane(unit!, laneNumber);
        var controller = unit!.GetComponent<UnitController>()!;
        controller.buildPosition = position;
        controller.status.CurrentLane = laneNumber;
        controller.SetActive(true);
        Tweens.Move(unit.Transform, position.Transform.Position, PlaceMoveSeconds);
        Master.Gameplay!.gold -= unitData.Price;
        Master.Audio?.PlaySound(placeSounds[GameRandom.Range(0, placeSounds.Length)], -1f);
        StartCountdown();

        if (BattleScreens.Current.CheckAndFinishTutorialBuildUnit())
        {
            isDoingTutorialBuildUnit = false;
            Master.isLevelComplete = false;
            Master.Gameplay!.StartHeldBattle();
        }
    }

    /// <summary>The card stays unavailable until its cool-down fill has emptied.</summary>
    public void StartCountdown() => cooldown.Start(unitData.TimeCountdownSelect);

    protected override void Awake() => HoverTargets.Join(this);

    protected override void OnDestroy()
    {
        HoverTargets.Leave(this);
        StopAllRoutines();
        CancelInvoke();
        if (Master.Touch.IsAlive())
        {
            if (onTouching != null) Master.Touch!.RemoveTouchEvent(TouchController.TouchType.Touching, onTouching);
            if (onTouchUp != null) Master.Touch!.RemoveTouchEvent(TouchController.TouchType.TouchUp, onTouchUp);
        }
    }
}
