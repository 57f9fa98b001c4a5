using Tarvek.Engine;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.UI.Tutorial;

/// <summary>One step of a lesson: what it says, the control it points at (none: it points where it is told, or nowhere), whether the screen dims.</summary>
public sealed record LessonStepScript(string Caption, Func<GameObject?>? Target = null, bool Dim = true);

/// <summary>The steps of the eight lessons, in the order they are shown.</summary>
public static class LessonScripts
{
    private static readonly LessonStepScript[][] lessons =
    {
        // Building the first soldier: from the level map into the first battle.
        new LessonStepScript[]
        {
            new("The town needs a defender, Commander! Click level 1.", () => LessonTargets.OnScreen("LevelSelect_1")),
            new("Here they come. Get ready!", Dim: false),
            new("Soldiers cost gold. Press this card to call one.", LessonTargets.FirstUnitCard),
            new("Drag him onto a lit spot on the grass, or click one.", LessonTargets.FirstUnitCard, Dim: false),
            new("Let go over a lit spot to post him there.", LessonTargets.FreeBuildPosition, Dim: false),
        },
        new LessonStepScript[] { new("Out of bullets! Click the soldier to reload.") },
        new LessonStepScript[] { new("Lose this many soldiers and the town falls. Keep them alive!", () => LessonTargets.OnScreen("UnitsDeadValue")) },
        new LessonStepScript[] { new("He has earned an upgrade: hold him until the bar fills.") },
        new LessonStepScript[]
        {
            new("You have stars to spend. Open the soldiers.", () => LessonTargets.OnScreen(UIControllerMenu.UnitButtonName)),
            new("Spend stars here: it makes him stronger for good.", LessonTargets.OpenStatUpgrade),
        },
        new LessonStepScript[]
        {
            new("A free gift is waiting for you.", () => LessonTargets.OnScreen("FreeReward")),
            new("Take it!", () => LessonTargets.InDialog("Button_GetRandomReward")),
        },
        new LessonStepScript[] { new("A new enemy! Click here to see what it can do.", () => LessonTargets.OnScreen("NewEnemy")) },
        new LessonStepScript[] { new("You have stars to spend. Back to town!", () => LessonTargets.InDialog("MenuButton")) },
    };

    public static int Count => lessons.Length;

    public static IReadOnlyList<LessonStepScript> StepsOf(int lesson) => lessons[lesson];
}
