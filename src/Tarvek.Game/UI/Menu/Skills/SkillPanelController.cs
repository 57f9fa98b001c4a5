using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Skills;
using Tarvek.Game.Economy;

namespace Tarvek.Game.UI.Menu.Skills;

/// <summary>
/// The menu's skill panel: the three battle skills side by side, each with its cooldown, strength, pips and a buy
/// button priced in gems, or the level that unlocks it. Buying is the skill catalog's business.
/// </summary>
public sealed class SkillPanelController : Component, IMenuPanel
{
    public const string UnlockAtLevelText = "Unlock at level ";
    /// <summary>The price of a skill with every upgrade bought: the catalog's next price is past the last step.</summary>
    public const string MaxText = "Max";

    public readonly List<Skill_Assign> listSkillAssign = new()
    {
        new(SkillStrengths.IdOf(0), SkillStrengths.OfSkills[0]),
        new(SkillStrengths.IdOf(1), SkillStrengths.OfSkills[1]),
        new(SkillStrengths.IdOf(2), SkillStrengths.OfSkills[2]),
    };
    public bool isAssign;

    protected override void Awake() => AssignObject();

    public void AssignObject()
    {
        if (isAssign) return;
        isAssign = true;
        foreach (var skill in listSkillAssign) skill.Assign(GameObject);
    }

    public void OnOpen() => SetInfo();

    /// <summary>All three skills from the catalog, the stored upgrades and the gem balance.</summary>
    public void SetInfo()
    {
        var skills = Master.SkillData!;
        int nextLevel = Master.LevelData!.lastLevel + 1;
        for (int i = 0; i < listSkillAssign.Count; i++)
        {
            var box = listSkillAssign[i];
            var data = skills.listSkillsData[i];
            bool unlocked = nextLevel >= data.UnlockAtLevel;
            int count = skills.GetUpgradeSkillByID(box.skillID);
            int price = skills.GetGemRequireUpgrade(box.skillID);
            box.skillNameLabel.Text = data.SkillName;
            box.timeCountdownLabel.Text = PanelText.Number(data.TimeCountdown);
            SetProgressTexture(count, box.listUpgradeProgressTexture);
            SetUpgradeButton(price, box.upgradeSkillButtonPanel, count, unlocked);
            box.iconTexture.Sprite = Resources.Load<Sprite>(unlocked ? ArtPaths.SkillIcon(box.skillID) : ArtPaths.SkillLocked);
            box.skillInfo.SetActive(unlocked);
            box.unlockAtLevelLabel.GameObject.SetActive(!unlocked);
            box.unlockAtLevelLabel.Text = UnlockAtLevelText + PanelText.Number(data.UnlockAtLevel);
            box.gemRequireLabel.Text = !unlocked ? "0" : count < SkillDataController.MaxUpgrades ? PanelText.Number(price) : MaxText;
            box.SetStrengths(skills, count);
        }
    }

    public void SetProgressTexture(int value, List<UITexture> listTexture) => UpgradeGate.SetPips(value, listTexture);

    /// <summary>Open while the skill is unlocked, has room for another upgrade and the player holds its gems.</summary>
    public bool SetUpgradeButton(int requireGem, Panel upgradeButtonPanel, int currentUpgradeProgress, bool isUnlock)
    {
        bool hasRoom = isUnlock && currentUpgradeProgress < SkillDataController.MaxUpgrades;
        bool enabled = hasRoom && Master.Stats!.Gem >= requireGem;
        UpgradeGate.SetButton(upgradeButtonPanel, enabled, answersTaps: hasRoom);
        return enabled;
    }

    /// <summary>
    /// The buy button of one skill box: the skill is named by the button's second ancestor, the box "Skill_" + id.
    /// The catalog checks the balance and the cap again, so a second tap before this refresh buys nothing.
    /// </summary>
    public void UpgardeSkillButton_OnClick(GameObject button)
    {
        string skillID = button.Transform.Parent!.Parent!.GameObject.Name.Split('_')[1];
        var skills = Master.SkillData!;
        int price = skills.GetGemRequireUpgrade(skillID);
        if (skills.GetUpgradeSkillByID(skillID) < SkillDataController.MaxUpgrades && Master.Stats!.Gem < price)
        {
            ShortfallNote.Show(UpgradeGate.Shortfall(Master.Stats!.Gem, price, "gems"));
            return;
        }
        bool bought = Master.SkillData!.doUpgradeSkill(skillID);
        SetInfo();
        if (!bought) return;
        var box = listSkillAssign.Find(s => s.skillID == skillID);
        if (box == null) return;
        UpgradeGate.Pop(box.listUpgradeProgressTexture[Master.SkillData!.GetUpgradeSkillByID(skillID) - 1].Transform);
        box.PopStrengths();
    }
}
