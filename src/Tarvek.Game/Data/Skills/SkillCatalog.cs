using Tarvek.Game.Data.Xml;
using static Tarvek.Game.Data.Skills.SkillDataController;

namespace Tarvek.Game.Data.Skills;

/// <summary>
/// The skill catalog document: "SkillDataCollection" holding "Skills" of "Skill". Strengths are not catalog
/// data, so elements for them are skipped like any other unknown element.
/// </summary>
internal static class SkillCatalog
{
    private static readonly RecordMap<SkillData> skill = new RecordMap<SkillData>()
        .String("SkillID", r => r.SkillID, (r, v) => r.SkillID = v)
        .String("SkillName", r => r.SkillName, (r, v) => r.SkillName = v)
        .Float("TimeCountdown", r => r.TimeCountdown, (r, v) => r.TimeCountdown = v)
        .Int("UnlockAtLevel", r => r.UnlockAtLevel, (r, v) => r.UnlockAtLevel = v);

    public static readonly Catalog<SkillDataCollection> Document = new(
        "Data/Skills/SkillData", "SkillDataCollection",
        new RecordMap<SkillDataCollection>()
            .List("Skills", "Skill", skill, r => r.ListSkillsData, (r, v) => r.ListSkillsData = v));
}
