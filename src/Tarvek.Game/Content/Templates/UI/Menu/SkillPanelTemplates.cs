using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.Data.Skills;
using Tarvek.Game.UI.Menu;
using Tarvek.Game.UI.Menu.Skills;

namespace Tarvek.Game.Content.Templates.UI.Menu;

/// <summary>
/// The skill panel's content: three boxes "Skill_01".."Skill_03" side by side, each with its icon, cooldown, the
/// box of strengths "SkillInfo" (hidden while locked, when "UnlockAtLevel" shows instead), fifteen pips and the buy
/// button priced in gems.
/// </summary>
public static class SkillPanelTemplates
{
    private const int BoxWidth = 400, BoxHeight = 540;
    private const float BoxSpacing = 415f;
    private const float PipSpacing = 22f;

    public static void Register() => MenuPanelContent.Register(MenuPanelContent.Skills, Build);

    public static void Build(GameObject panel)
    {
        for (int i = 0; i < SkillStrengths.OfSkills.Length; i++)
            BuildBox(panel, SkillStrengths.IdOf(i), new Vector2((i - 1) * BoxSpacing, 0f), SkillStrengths.OfSkills[i]);
        panel.AddComponent(new SkillPanelController());
    }

    private static void BuildBox(GameObject panel, string id, Vector2 position, SkillStrength[] rows)
    {
        var box = Ui.Object(panel, "Skill_" + id, position);
        MenuPanelParts.Backing(box, "Backing", BoxWidth, BoxHeight);
        ScreenParts.Text(box, "SkillNameLabel", "", new Vector2(0f, 232f), 30f, ScreenParts.TitleColor);
        ScreenParts.Picture(box, "Icon", ArtPaths.SkillIcon(id), new Vector2(0f, 150f));
        MenuPanelParts.LeftText(box, "CooldownCaption", "Cooldown (s)", new Vector2(-165f, 72f), 20f, MenuPanelParts.CaptionColor);
        MenuPanelParts.RightText(box, "TimeCountdownValueLabel", "", new Vector2(165f, 72f), 20f, Color.White);

        var info = Ui.Object(box, "SkillInfo", new Vector2(0f, 24f));
        for (int r = 0; r < rows.Length; r++)
        {
            float y = -r * 40f;
            MenuPanelParts.LeftText(info, rows[r].LabelName + "Caption", rows[r].Caption, new Vector2(-165f, y), 20f, MenuPanelParts.CaptionColor);
            MenuPanelParts.RightText(info, rows[r].LabelName, "", new Vector2(70f, y), 24f, ScreenParts.TitleColor);
            MenuPanelParts.LeftText(info, Skill_Assign.NextPrefix + rows[r].LabelName, "", new Vector2(88f, y), 20f, MenuPanelParts.NextValueColor);
        }
        ScreenParts.Text(box, "UnlockAtLevel", "", new Vector2(0f, 4f), 24f, MenuPanelParts.AlertColor);

        float pipsWidth = (SkillDataController.MaxUpgrades - 1) * PipSpacing + MenuPanelParts.PipArtWidth;
        MenuPanelParts.Pips(box, SkillDataController.MaxUpgrades, new Vector2(-pipsWidth / 2f, -110f), PipSpacing);
        // The button sits directly in the box, so a tap on its face names the skill by the face's second ancestor.
        MenuPanelParts.BuyButton(box, new Vector2(0f, -190f), 200, 64, ArtPaths.GemIcon, "GemRequireValueLabel", new UpgradeSkillButton());
    }
}
