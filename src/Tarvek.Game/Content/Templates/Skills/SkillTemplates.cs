using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Skills;

namespace Tarvek.Game.Content.Templates.Skills;

/// <summary>
/// The skill objects a card drags onto the field and what the air strike sends in: "Skills/Skill_01" (the mine),
/// "Skills/Skill_02" (the freezing blast), "Skills/Skill_03" (the air strike's target), "Skills/Skill_03_Airplane"
/// and "Skills/Skill_03_Rocket". Each is a root with the skill behaviour on the child "Skill", "Airplane" or "Rocket".
/// </summary>
public static class SkillTemplates
{
    /// <summary>Skill objects lie over the cards and the characters, so the dragged one stays in sight.</summary>
    public const int SkillOrder = 1000, RocketOrder = 1050, AirplaneOrder = 1100;

    public static void Register()
    {
        Register("01", MineTemplate.Build);
        Register("02", FreezeTemplate.Build);
        Register("03", AirStrikeTemplates.BuildTarget);
        Register(Skill_03.AirplaneTemplateID, AirStrikeTemplates.BuildAirplane);
        Register(Skill_03_Ariplane.RocketTemplateID, AirStrikeTemplates.BuildRocket);
    }

    private static void Register(string skillID, Func<Transform?, GameObject> build) =>
        Tarvek.Engine.Templates.Register("Prefabs/Skills/Skill_" + skillID, build);

    /// <summary>A template root and the child that carries the behaviour and its picture.</summary>
    internal static T Behaviour<T>(string rootName, string childName, Transform? parent, Sprite? sprite, int sortingOrder,
        Vector2 childPosition = default) where T : SkillController, new()
    {
        var root = TemplateRoot.Create(rootName, parent);
        var child = Ui.Object(root, childName, childPosition);
        child.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = sortingOrder });
        return child.AddComponent(new T());
    }
}
