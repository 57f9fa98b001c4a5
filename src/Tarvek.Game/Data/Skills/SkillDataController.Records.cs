namespace Tarvek.Game.Data.Skills;

public sealed partial class SkillDataController
{
    public sealed class SkillDataCollection
    {
        public List<SkillData> ListSkillsData = new();
    }

    public class SkillData
    {
        public string SkillID = "";
        public string SkillName = "";
        /// <summary>Cool-down in seconds.</summary>
        public float TimeCountdown;
        public int UnlockAtLevel;
    }

    /// <summary>The mine: blows up the first enemy that touches it.</summary>
    public sealed class Skill_01_Data : SkillData
    {
        public float Damage = 30f;
    }

    /// <summary>The freezing blast: stops every enemy within the radius.</summary>
    public sealed class Skill_02_Data : SkillData
    {
        public float FreezeTime = 2f;
        /// <summary>Radius in hundredths of a world unit.</summary>
        public float Raridus = 25f;
    }

    /// <summary>The air strike: rockets over a strip whose width grows with the range.</summary>
    public sealed class Skill_03_Data : SkillData
    {
        public float Range = 40f;
        public float Damage = 40f;
    }
}
