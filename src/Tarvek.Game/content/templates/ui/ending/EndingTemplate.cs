/*
 * Registers a single builder that assembles the whole ending in one call, from the story table
 * down to the button. Build creates the root with its own camera depth and layer, then stacks
 * three levels of panels: the curtain at 1, the story panels at 2 and the controls at 3.
 * StoryPanel runs once per table row, and the controller that answers the Next button goes onto
 * the root last, when the named children already exist.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Art;

namespace Tarvek.Game;

/// <summary>
/// "UI/Ending": a layer of its own over the battle and its dialogs: the black curtain, three story panels (a
/// picture in a frame with a line of story under it) and the Next button.
/// </summary>
public static class EndingTemplate
{
    public const int EndingLayer = 11;
    /// <summary>Over the dialogs, under the door transition.</summary>
    public const float CameraDepth = 25f;

    /// <summary>
    /// Panels are created in the order of these rows. Faces are drawn over the picture from left to
    /// right; an empty array puts the logo there instead.
    /// </summary>
    private static readonly (string Name, string Picture, string[] Faces, string Story)[] story =
    {
        ("Sequence_1", ArtPaths.StageBackground(3), new[] { ArtPaths.EnemyIcon("09"), ArtPaths.EnemyIcon("05"), ArtPaths.EnemyIcon("01") },
            "The last wave breaks against the walls. What is left of the horde runs for the hills."),
        ("Sequence_2", ArtPaths.StageBackground(2), new[] { ArtPaths.UnitIcon("01"), ArtPaths.UnitIcon("04"), ArtPaths.UnitIcon("08") },
            "The soldiers of Tarvek lower their rifles. Not one step further into our town."),
        ("Sequence_3", ArtPaths.StageBackground(1), Array.Empty<string>(),
            "The lamps of Tarvek are lit again. Thank you, commander!"),
    };

    public static void Register() => Templates.Register("Prefabs/" + EndingController.TemplatePath, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = Ui.Root("Ending", CameraDepth, EndingLayer);
        if (parent != null) root.Transform.SetParent(parent, false);

        var black = Ui.Panel(root, "BlackPanel", 1);
        Ui.Box(black.GameObject, "Black", Color.Black, Vector2.Zero, new Vector2(Camera.DesignWidth, Camera.DesignHeight));
        // The battle is over: nothing behind the curtain takes a touch any more.
        Ui.Blocker(black.GameObject, "Curtain");
        Ui.Blocker(root, "BlockTouch");

        var sequences = Ui.Object(root, "Sequences", Vector2.Zero);
        // The panels share one position and depth, so they lie on top of each other; nothing in
        // this method picks which one shows.
        foreach (var (name, picture, faces, text) in story) StoryPanel(sequences, name, picture, faces, text);

        var controls = Ui.Panel(root, "Controls", 3);
        var controller = new EndingController();
        ScreenParts.CaptionButton(controls.GameObject, "NextSequenceButton", "Green", "Next", "Next", new Vector2(500f, -310f), 200, 64,
            controller.NextButton_OnClick);
        root.AddComponent(controller);
        return root;
    }

    private static void StoryPanel(GameObject sequences, string name, string picture, string[] faces, string text)
    {
        var panel = Ui.Panel(sequences, name, 2).GameObject;
        // The frame is 40 units larger than the picture each way and shares its centre, which
        // leaves a 20-unit border on every side.
        Ui.Image(panel, "Frame", Resources.Load<Sprite>(ArtPaths.Panel(680, 400)), new Vector2(0f, 60f), new Vector2(680, 400));
        Ui.Image(panel, "Picture", Resources.Load<Sprite>(picture), new Vector2(0f, 60f), new Vector2(640, 360), depth: 1);
        // Faces stand 120 units apart starting at -120, so three land at -120, 0 and 120; a
        // different number would no longer be centred.
        for (int i = 0; i < faces.Length; i++)
            ScreenParts.Icon(panel, "Face_" + (i + 1), faces[i], new Vector2(-120f + 120f * i, 0f), 80f, depth: 2);
        if (faces.Length == 0) ScreenParts.Picture(panel, "Logo", ArtPaths.Logo, new Vector2(0f, 60f), depth: 2);
        var line = ScreenParts.Text(panel, "Story", text, new Vector2(0f, -215f), 30f, Color.White);
        line.Overflow = LabelOverflow.Wrap;
        line.WrapWidth = 900f;
    }
}
