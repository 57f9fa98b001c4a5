using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data.Skills;

namespace Tarvek.Game.UI.Menu.Skills;

/// <summary>
/// The parts of one skill's box "Skill_" + id, found by name below the panel. Each strength has its value label and,
/// beside it, one named "Next" + that name showing what the next upgrade would make of it (the rows of
/// <see cref="SkillStrengths"/>).
/// </summary>
public sealed class Skill_Assign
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
    public Label[] strengthLabels = [];
    private readonly SkillStrength[] strengths;

    public Skill_Assign(string skillID, SkillStrength[] strengths)
    {
        this.skillID = skillID;
        this.strengths = strengths;
    }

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
        strengthLabels = Array.ConvertAll(strengths, strength => LabelOf(strength.LabelName));
    }

    /// <summary>Shows the skill's upgraded strengths, each with the value the next of its <paramref name="count"/> upgrades would give.</summary>
    public void SetStrengths(SkillDataController skills, int count)
    {
        for (int i = 0; i < strengths.Length; i++)
            ShowStrength(strengthLabels[i], strengths[i].Current(skills), strengths[i].BaseValue(), skills, count);
    }

    /// <summary>The strengths a purchase has just raised make a little pop.</summary>
    public void PopStrengths()
    {
        foreach (var label in strengthLabels) UpgradeGate.Pop(label.Transform);
    }

    private Label LabelOf(string name) => Find(skillPanel, name).GetComponent<Label>()!;

    /// <summary>One strength: its value now, and after one more upgrade while the skill has room for it.</summary>
    private void ShowStrength(Label value, float current, float baseValue, SkillDataController skills, int count)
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
