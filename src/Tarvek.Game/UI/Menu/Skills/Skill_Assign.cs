using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data.Skills;

namespace Tarvek.Game.UI.Menu.Skills;

/// <summary>
/// The parts of one skill's box "Skill_" + id, found by name below the panel. Each strength has its value label and,
/// beside it, one named "Next" + that name showing what the next upgrade would make of it.
/// </summary>
public abstract class Skill_Assign
{
    public const string NextPrefix = "Next";
    public const string NextMark = "> ";

    public readonly string skillID;
    public GameObject skillPanel = null!;
    public UITexture iconTexture = null!;
    public Label skillNameLabel = null!;
    public GameObject skillInfo = null!;
    public Label unlockAtLevelLabel = null!;
    public Label timeCountdownLabel = null!;
    public GameObject upgradeProgress = null!;
    public List<UITexture> listUpgradeProgressTexture = null!;
    public Panel upgradeSkillButtonPanel = null!;
    public Label gemRequireLabel = null!;

    protected Skill_Assign(string skillID) => this.skillID = skillID;

    public void Assign(GameObject panel)
    {
        skillPanel = Find(panel, "Skill_" + skillID);
        iconTexture = Find(skillPanel, "Icon").GetComponent<UITexture>()!;
        skillNameLabel = LabelOf("SkillNameLabel");
        skillInfo = Find(skillPanel, "SkillInfo");
        unlockAtLevelLabel = LabelOf("UnlockAtLevel");
        timeCountdownLabel = LabelOf("TimeCountdownValueLabel");
        upgradeProgress = Find(skillPanel, "UpgradeProgress");
        listUpgradeProgressTexture = UpgradeGate.ChildImages(upgradeProgress);
        var button = Find(skillPanel, "UpgradeButton");
        upgradeSkillButtonPanel = button.GetComponent<Panel>()!;
        gemRequireLabel = Find(button, "GemRequireValueLabel").GetComponent<Label>()!;
        AssignStrengths();
    }

    /// <summary>Finds the strength labels of this skill.</summary>
    protected abstract void AssignStrengths();

    /// <summary>Shows the skill's upgraded strengths, each with the value the next of its <paramref name="count"/> upgrades would give.</summary>
    public abstract void SetStrengths(SkillDataController skills, int count);

    /// <summary>The strengths a purchase has just raised make a little pop.</summary>
    public abstract void PopStrengths();

    protected Label LabelOf(string name) => Find(skillPanel, name).GetComponent<Label>()!;

    /// <summary>One strength: its value now, and after one more upgrade while the skill has room for it.</summary>
    protected void ShowStrength(Label value, float current, float baseValue, SkillDataController skills, int count)
    {
        value.Text = PanelText.Number(current);
        var next = LabelOf(NextPrefix + value.GameObject.Name);
        bool hasNext = count < SkillDataController.MaxUpgrades;
        next.GameObject.SetActive(hasNext);
        if (hasNext) next.Text = NextMark + PanelText.Number(skills.GetValueWithUpgrade(baseValue, count + 1));
    }

    private static GameObject Find(GameObject parent, string name) =>
        Master.GetChildByName(parent, name) ?? throw new InvalidOperationException($"\"{parent.Name}\" has no \"{name}\".");
}
