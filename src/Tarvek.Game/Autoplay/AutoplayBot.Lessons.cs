using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Tutorial;

namespace Tarvek.Game.Autoplay;

/// <summary>
/// The bot follows the tutorial as a new player would. The first battle waits for the soldier its lesson asks for,
/// so the bot drags the card the lesson points at onto the build position it points at; the other lessons ask for
/// what the bot does anyway (reload, upgrade) or end by themselves.
/// </summary>
public sealed partial class AutoplayBot
{
    private bool TryFollowLesson()
    {
        var lessons = TutorialLessons.Current;
        if (!lessons.isDoingTutorial || lessons.currentTutorialIndex != TutorialLessons.BuildUnitInGameplay || lessons.currentStepIndex < 2)
            return false;
        var card = LessonTargets.FirstUnitCard();
        var position = LessonTargets.FreeBuildPosition();
        if (card == null || position == null) return false;
        hand.Drag(GameplayScreenOf(card), GameplayScreenOf(position));
        return true;
    }
}
