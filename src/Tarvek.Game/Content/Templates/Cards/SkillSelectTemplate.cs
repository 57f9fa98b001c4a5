/*
 * Hands the engine a builder that assembles a skill card from the parts it shares with unit cards.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Battle.Skills;

namespace Tarvek.Game.Content.Templates.Cards;

/// <summary>"Skills/SkillSelect": one skill card with its "Icon" and the cool-down overlay "Countdown".</summary>
public static class SkillSelectTemplate
{
    public static void Register() => Tarvek.Engine.Templates.Register("Prefabs/" + GameplayController.SkillSelectTemplatePath, Build);

    private static GameObject Build(Transform? parent)
    {
        var card = CardParts.Root<SkillSelect>("SkillSelect", parent);
        CardParts.Frame(card);
        // Centred, as no price sits below it; the unit card raises its icon by 12. No sprite is
        // set here.
        CardParts.Icon(card, Vector2.Zero);
        CardParts.UnlockLevel(card);
        // The unit card's sweep is named "BGCountdown" instead.
        CardParts.Countdown(card, "Countdown");
        return card;
    }
}
