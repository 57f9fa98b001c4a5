using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Tutorial;

namespace Tarvek.Game.Content.Templates.UI.Tutorial;

/// <summary>
/// "Tutorials/Tutorial Root": a layer of its own drawn over the screens and their dialogs (the doors still close over
/// it), holding "Tutorials" with one object "Tutorial_" + n per lesson, whose children are its steps. Each step has the
/// dark bands and frame round its lit control, the moving "Arrows" (arrow and hand) and its caption; step 3 of the
/// first lesson also has "ToUnitBuildPos", where its arrow slides to. Nothing in it takes a touch.
/// </summary>
public static class TutorialRootTemplate
{
    public const int TutorialLayer = 17;
    /// <summary>Above the dialog layer and the ending, below the doors.</summary>
    public const float TutorialCameraDepth = 26f;
    private const float CaptionFontSize = 20f;
    private const float CaptionWrapWidth = 400f;
    private static readonly Color dimColour = new(0f, 0f, 0f, 0.55f);
    private static readonly Color frameColour = new(1f, 0.92f, 0.35f, 1f);
    private static readonly Color captionBackColour = new(0.08f, 0.06f, 0.12f, 0.9f);
    private static readonly Color captionColour = new(1f, 0.95f, 0.75f, 1f);
    private static readonly string[] sides = { "Top", "Bottom", "Left", "Right" };

    public static void Register() => Tarvek.Engine.Templates.Register("Prefabs/" + TutorialController.RootTemplatePath, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = Ui.Root(TutorialController.RootName, TutorialCameraDepth, TutorialLayer);
        if (parent != null) root.Transform.SetParent(parent, false);
        var lessons = Ui.Object(root, "Tutorials", Vector2.Zero);
        for (int lesson = 0; lesson < LessonScripts.Count; lesson++)
        {
            var lessonObject = Ui.Object(lessons, TutorialController.LessonName(lesson), Vector2.Zero);
            var steps = LessonScripts.StepsOf(lesson);
            for (int s = 0; s < steps.Count; s++)
            {
                var step = BuildStep(lessonObject, "Step_" + s, steps[s]);
                if (lesson == TutorialController.TutorialsIndex.BuildUnitInGameplay && s == 3)
                    step.toUnitBuildPos = Ui.Object(step.GameObject, "ToUnitBuildPos", Vector2.Zero);
            }
        }
        return root;
    }

    private static TutorialStep BuildStep(GameObject lesson, string name, LessonStepScript script)
    {
        var obj = Ui.Object(lesson, name, Vector2.Zero);
        var step = new TutorialStep { script = script };
        var dim = Ui.Object(obj, "Dim", Vector2.Zero);
        step.dim = Bands(dim, "Dim", dimColour, 0);
        var frame = Ui.Object(obj, "Frame", Vector2.Zero);
        step.frame = Bands(frame, "Frame", frameColour, 1);

        step.arrows = Ui.Object(obj, "Arrows", Vector2.Zero);
        step.arrow = Ui.Image(step.arrows, "Arrow", Resources.Load<Sprite>(ArtPaths.TutorialArrow), Vector2.Zero, depth: 3)
            .WithPivot(new Vector2(0.5f, 0f));
        // The fingertip is near the picture's top left corner.
        step.hand = Ui.Image(step.arrows, "Hand", Resources.Load<Sprite>(ArtPaths.TutorialHand), Vector2.Zero, depth: 4)
            .WithPivot(new Vector2(0.23f, 1f));

        step.captionBack = Ui.Box(obj, "Caption", captionBackColour, Vector2.Zero, Vector2.Zero, depth: 5);
        var text = Ui.Label(step.captionBack.GameObject, "CaptionText", script.Caption, Vector2.Zero, CaptionFontSize, depth: 6)
            .WithColor(captionColour).WithShadow(Color.Black);
        text.Overflow = LabelOverflow.Wrap;
        text.WrapWidth = CaptionWrapWidth;
        step.caption = text;
        obj.AddComponent(step);
        return step;
    }

    private static UITexture[] Bands(GameObject holder, string prefix, Color colour, int depth)
    {
        var bands = new UITexture[sides.Length];
        for (int i = 0; i < sides.Length; i++) bands[i] = Ui.Box(holder, prefix + sides[i], colour, Vector2.Zero, Vector2.Zero, depth);
        return bands;
    }
}
