using System.Globalization;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Services;
using static Tarvek.Game.Data.Enemies.EnemyDataController;

namespace Tarvek.Game.UI.Dialogs;

/// <summary>
/// The card of an enemy kind: its picture first, then its name, what it does and four bars comparing its health,
/// damage, speed and attack rate with the strongest of the catalog, each with its figure. Opened from a battle, the battle waits while
/// the player reads.
/// </summary>
public sealed class EnemyInfoDialog : OneWayOutDialog
{
    private const float RevealSeconds = 0.4f;

    public string enemyID = "";
    public EnemyData enemyData = null!;
    public GameObject enemyCard = null!;
    public Label cardName = null!;
    public GameObject enemyInfo = null!;
    public UITexture card = null!;
    public Label enemyName = null!;
    public Label ability = null!;
    public Slider healthValueSlider = null!;
    public Slider damageValueSlider = null!;
    public Slider moveSpeedValueSlider = null!;
    public Slider attackSpeedValueSlider = null!;
    public Label healthValueNumber = null!;
    public Label damageValueNumber = null!;
    public Label moveSpeedValueNumber = null!;
    public Label attackSpeedValueNumber = null!;
    public readonly Transform[] pos = new Transform[2];
    public bool isOpenInGameplay;

    private Panel dialogPanel = null!;
    private Panel enemyInfoPanel = null!;

    public override void AssignObjects()
    {
        enemyCard = Child("EnemyCard");
        enemyInfo = Child("EnemyInfo");
        card = Child("Card").GetComponent<UITexture>()!;
        enemyName = Child("EnemyNameLabel").GetComponent<Label>()!;
        cardName = Child("CardNameLabel").GetComponent<Label>()!;
        ability = Child("AbilityLabel").GetComponent<Label>()!;
        healthValueSlider = Child("ValueHealth").GetComponent<Slider>()!;
        damageValueSlider = Child("ValueDamage").GetComponent<Slider>()!;
        moveSpeedValueSlider = Child("ValueMoveSpeed").GetComponent<Slider>()!;
        attackSpeedValueSlider = Child("ValueAttackSpeed").GetComponent<Slider>()!;
        healthValueNumber = Child("ValueHealthNumber").GetComponent<Label>()!;
        damageValueNumber = Child("ValueDamageNumber").GetComponent<Label>()!;
        moveSpeedValueNumber = Child("ValueMoveSpeedNumber").GetComponent<Label>()!;
        attackSpeedValueNumber = Child("ValueAttackSpeedNumber").GetComponent<Label>()!;
        pos[0] = Child("SecondPosEnemyCard").Transform;
        pos[1] = Child("SecondPosEnemyInfo").Transform;
        dialogPanel = GetComponent<Panel>()!;
        enemyInfoPanel = enemyInfo.GetComponent<Panel>()!;
    }

    private GameObject Child(string name) =>
        Master.GetChildByName(GameObject, name) ?? throw new InvalidOperationException($"The enemy info dialog has no \"{name}\".");

    /// <summary>{id} from the library; any second argument means the battle opened it, which then waits until it closes.</summary>
    public override void OnOpen(string[]? agruments = null, Action? onCloseComplete = null)
    {
        enemyID = agruments![0];
        if (agruments.Length > 1) isOpenInGameplay = true;
        if (isOpenInGameplay)
        {
            Time.timeScale = 0f;
            this.onCloseComplete = ResumeBattle;
        }
        else this.onCloseComplete = null;

        enemyCard.SetActive(true);
        enemyInfo.SetActive(false);
        enemyData = Master.EnemyData!.GetEnemyDataByID(enemyID)
            ?? throw new KeyNotFoundException($"No enemy '{enemyID}' in the enemy catalog.");
        card.Sprite = Resources.Load<Sprite>(ArtPaths.EnemyCard(enemyID));
        enemyName.Text = enemyData.EnemyName;
        cardName.Text = enemyData.EnemyName;
        ability.Text = enemyData.Ability;

        SetStatsSlider(StatsType.Health);
        SetStatsSlider(StatsType.Damage);
        SetStatsSlider(StatsType.MoveSpeed);
        SetStatsSlider(StatsType.AttackSpeed);
    }

    private static void ResumeBattle() => Time.timeScale = 1f;

    /// <summary>A full bar is the largest value of that statistic in the catalog; the figure beside it is the value itself.</summary>
    public void SetStatsSlider(StatsType statsStype)
    {
        switch (statsStype)
        {
            case StatsType.Health:
                ShowStat(statsStype, enemyData.Health, healthValueSlider, healthValueNumber);
                break;
            case StatsType.Damage:
                ShowStat(statsStype, enemyData.Damage, damageValueSlider, damageValueNumber);
                break;
            case StatsType.MoveSpeed:
                ShowStat(statsStype, enemyData.MoveSpeed, moveSpeedValueSlider, moveSpeedValueNumber);
                break;
            case StatsType.AttackSpeed:
                ShowStat(statsStype, enemyData.AttackSpeed, attackSpeedValueSlider, attackSpeedValueNumber);
                break;
        }
    }

    private static void ShowStat(StatsType statsType, float value, Slider bar, Label number)
    {
        bar.Value = Master.EnemyData!.CalcPercentStatsValue(statsType, value) / 100f;
        number.Text = value.ToString("0.##", CultureInfo.InvariantCulture);
    }

    /// <summary>The picture steps aside and the text slides in beside it, on real time so a paused battle still sees it.</summary>
    public override void OnShowComplete()
    {
        enemyInfo.SetActive(true);
        Tweens.Move(enemyCard.Transform, pos[0].Position, RevealSeconds).SetUnscaled();
        Tweens.Move(enemyInfo.Transform, pos[1].Position, RevealSeconds).SetUnscaled();
        Tweens.Fade(enemyInfoPanel, 1f, RevealSeconds).SetUnscaled();
    }

    // The text group fades on a panel of its own; it follows the dialog's depth so a dialog opened on top covers it.
    public override void OnUpdate() => enemyInfoPanel.Depth = dialogPanel.Depth;

    /// <summary>Esc closes it as its close button does.</summary>
    public override void OnBackKey() => CloseButton_OnClick();

    public override void OnMainKey() => CloseButton_OnClick();

    /// <summary>The close control: the stored close action (the battle going on again) runs after the dialog has left.</summary>
    public void CloseButton_OnClick()
    {
        if (!BeginLeaving()) return;
        Master.PlaySoundButtonClick();
        Close();
    }
}
