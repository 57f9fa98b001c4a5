using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Content.StandIns;
using Tarvek.Game.Content.Templates.UI.Tutorial;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher;
using Tarvek.Game.Tests.Autoplay;
using Tarvek.Game.Tests.UI.Layout;
using Tarvek.Game.UI;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Tutorial;

namespace Tarvek.Game.Tests.UI.Tutorial;

/// <summary>
/// The rule every step of the eight lessons keeps on the 1280 × 720 screen, in the whole game: the lit control, the
/// arrow, the hand and the caption lie whole on the screen; the arrow and the hand point at the control from outside
/// it, each from one of its sides; the caption covers neither the control nor the pointers; none of them covers a
/// text of the screen; and while a dialog that is not the lesson's own is open the step hides, and comes back after.
/// </summary>
public class LessonRuleTests
{
    public static readonly TheoryData<int, int> Steps = StepTable();

    private static TheoryData<int, int> StepTable()
    {
        var data = new TheoryData<int, int>();
        foreach (var (lesson, step) in LessonMoments.All) data.Add(lesson, step);
        return data;
    }

    private const float HalfWidth = 640f, HalfHeight = 360f;

    [Theory]
    [MemberData(nameof(Steps))]
    public void EveryStepPointsFromOutsideItsControlAndCoversNoTextOfTheScreen(int lesson, int step)
    {
        using var world = new AutoplayWorld();
        LessonMoments.Reach(world, lesson, step);
        var tutorial = LessonMoments.Tutorial;
        Assert.Equal((lesson, step), (tutorial.currentTutorialIndex, tutorial.currentStepIndex));
        var shown = LessonMoments.Step;
        Assert.False(shown.IsYielding);
        var caption = shown.CaptionRect;
        AssertOnScreen(caption, "caption");
        var texts = Texts();
        AssertClearOf(caption, texts, "caption");

        var hole = shown.Hole;
        if (hole.Width <= 0f) return;
        AssertOnScreen(hole, "lit control");
        foreach (var (name, pointer, side) in new[] { ("arrow", shown.ArrowRect, shown.ArrowSide), ("hand", shown.HandRect, shown.HandSide) })
        {
            AssertOnScreen(pointer, name);
            Assert.False(ScreenRects.Overlap(pointer, hole), $"The {name} {pointer} lies on the lit control {hole}.");
            Assert.True(Touches(pointer, hole, side), $"The {name} {pointer} does not point at {hole} from its {side} side.");
            Assert.False(ScreenRects.Overlap(caption, pointer), $"The caption {caption} covers the {name} {pointer}.");
            AssertClearOf(pointer, texts, name);
        }
        Assert.False(ScreenRects.Overlap(shown.ArrowRect, shown.HandRect), "The arrow and the hand cover each other.");
        Assert.False(ScreenRects.Overlap(caption, hole), $"The caption {caption} covers the lit control {hole}.");
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void EveryStepStepsAsideUnderADialogThatIsNotItsOwnAndComesBackAfter(int lesson, int step)
    {
        using var world = new AutoplayWorld();
        LessonMoments.Reach(world, lesson, step);
        Assert.True(LessonMoments.Step.captionBack.GameObject.ActiveInHierarchy);

        // A dialog of the screen's own, then one of the publisher's layer above everything. The first battle's
        // title goes on meanwhile, so its lesson may move on to its next step under them.
        Master.UI!.ShowDialog(UIController.Dialog.ListDialogs.RatingDialog, 0.3f);
        world.Host.StepSeconds(0.5f);
        AssertHidden(lesson);
        new MessageBoxAlerts().ShowAlert("Restore Finished", "Nothing to restore", "OK");
        world.Host.StepSeconds(0.5f);
        AssertHidden(lesson);

        world.Host.KeyPress(Key.Escape);
        world.Host.KeyPress(Key.Escape);
        world.Host.StepSeconds(2f);
        Assert.Equal(lesson, LessonMoments.Tutorial.currentTutorialIndex);
        if (lesson != 0) Assert.Equal(step, LessonMoments.Tutorial.currentStepIndex);
        Assert.False(LessonMoments.Step.IsYielding);
        Assert.True(LessonMoments.Step.captionBack.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void AStepWhoseControlIsNotOnTheScreenShowsNoCaptionOverWhatIsThere()
    {
        using var world = new LessonWorld();
        world.Menu.Home.OnOpen();
        world.Seconds(0.1f);
        Assert.True(LessonWorld.Step.captionBack.GameObject.ActiveInHierarchy);

        // The gems' plus leads to the shop while the lesson still points at level 1 of the home map.
        world.Menu.Menu.OpenPanel(Tarvek.Game.UI.Menu.MenuPanelContent.Shop, "", false);
        world.Seconds(0.5f);
        Assert.Equal(0, LessonWorld.Tutorial.currentTutorialIndex);
        Assert.False(LessonWorld.Step.captionBack.GameObject.ActiveInHierarchy);
        Assert.False(LessonWorld.Step.arrows.ActiveInHierarchy);
    }

    private static void AssertHidden(int lesson)
    {
        Assert.Equal(lesson, LessonMoments.Tutorial.currentTutorialIndex);
        var shown = LessonMoments.Step;
        Assert.True(shown.IsYielding);
        Assert.False(shown.captionBack.GameObject.ActiveInHierarchy);
        Assert.False(shown.arrows.ActiveInHierarchy);
        Assert.All(shown.dim, band => Assert.False(band.GameObject.ActiveInHierarchy));
    }

    private static void AssertOnScreen(RectF r, string name) =>
        Assert.True(r.X >= -HalfWidth && r.XMax <= HalfWidth && r.Y >= -HalfHeight && r.YMax <= HalfHeight, $"The {name} {r} leaves the screen.");

    private static void AssertClearOf(RectF r, List<(Label Label, RectF Rect)> texts, string name)
    {
        foreach (var (label, rect) in texts)
            Assert.False(ScreenRects.Overlap(r, rect), $"The {name} {r} covers the text \"{label.Text}\" at {rect}.");
    }

    /// <summary>The rectangle lies against the control's edge on that side, no more than the pointer's gap away.</summary>
    private static bool Touches(RectF pointer, RectF hole, PointerSide side)
    {
        const float slack = PointerSides.Gap + 0.5f;
        bool acrossX = pointer.XMax > hole.X && pointer.X < hole.XMax, acrossY = pointer.YMax > hole.Y && pointer.Y < hole.YMax;
        return side switch
        {
            PointerSide.Above => acrossX && pointer.Y >= hole.YMax && pointer.Y - hole.YMax <= slack,
            PointerSide.Below => acrossX && pointer.YMax <= hole.Y && hole.Y - pointer.YMax <= slack,
            PointerSide.Right => acrossY && pointer.X >= hole.XMax && pointer.X - hole.XMax <= slack,
            _ => acrossY && pointer.XMax <= hole.X && hole.X - pointer.XMax <= slack,
        };
    }

    /// <summary>Every text the player sees below the lesson, on every screen layer, in design pixels.</summary>
    private static List<(Label, RectF)> Texts()
    {
        var roots = new List<GameObject?> { Master.UI?.uiRoot, UIController.Dialog.root, PublisherScreen.IfBuilt?.GameObject };
        if (Master.Gameplay.IsAlive()) roots.Add(Master.Gameplay!.gameplayRoot);
        var found = new List<(Label, RectF)>();
        foreach (var root in roots)
        {
            if (root == null || !root.ActiveInHierarchy) continue;
            foreach (var (widget, rect) in ScreenRects.Widgets(root))
                if (widget is Label { Text.Length: > 0 } label && label.Text.Trim().Length > 0 && !IsTutorials(widget.GameObject))
                    found.Add((label, new RectF(rect.X * 100f, rect.Y * 100f, rect.Width * 100f, rect.Height * 100f)));
        }
        return found;
    }

    private static bool IsTutorials(GameObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
            if (t.GameObject.Layer == TutorialRootTemplate.TutorialLayer) return true;
        return false;
    }
}
