using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Ending;

namespace Tarvek.Game.Content.Templates.UI.Ending;

/// <summary>
/// "UI/Ending": a layer of its own over the battle and its dialogs: the black curtain, four story panels (a picture
/// filling the screen with a line of story on a dark strip along its foot; the last one counts the stars the player
/// won) and the Next button.
/// </summary>
public static class EndingTemplate
{
    public const int EndingLayer = 11;
    /// <summary>Over the dialogs, under the door transition.</summary>
    public const float CameraDepth = 25f;
    /// <summary>The label of the last panel that the ending fills with the player's stars.</summary>
    public const string TotalStarsLabel = EndingController.TotalStarsLabel;

    private static readonly string[] story =
    {
        "Forty days and nights the squad held the line before the walls of Tarvek.",
        "Then the last wave came, every horror of the hills at once, and broke against their rifles.",
        "At dawn the lamps of Tarvek were lit again. The city is saved.",
        "Tonight the whole town celebrates its squad. Thank you, commander!",
    };

    public static void Register() => Tarvek.Engine.Templates.Register("Prefabs/" + EndingController.TemplatePath, Build);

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
        for (int i = 0; i < story.Length; i++)
        {
            var panel = StoryPanel(sequences, "Sequence_" + (i + 1), ArtPaths.EndingPanel(i + 1), story[i]);
            if (i == story.Length - 1) TotalStars(panel);
        }

        var controls = Ui.Panel(root, "Controls", 3);
        var controller = new EndingController();
        ScreenParts.CaptionButton(controls.GameObject, "NextSequenceButton", "Green", "Next", "Next", new Vector2(500f, -310f), 200, 64,
            controller.NextButton_OnClick);
        root.AddComponent(controller);
        return root;
    }

    private static GameObject StoryPanel(GameObject sequences, string name, string picture, string text)
    {
        var panel = Ui.Panel(sequences, name, 2).GameObject;
        var size = new Vector2(Camera.DesignWidth, Camera.DesignHeight);
        Ui.Image(panel, "Picture", Resources.Load<Sprite>(picture), Vector2.Zero, size);
        Ui.Box(panel, "StoryStrip", new Color(0f, 0f, 0f, 0.6f), new Vector2(0f, -310f), new Vector2(Camera.DesignWidth, 100f), depth: 1);
        var line = ScreenParts.Text(panel, "Story", text, new Vector2(-120f, -310f), 30f, Color.White);
        line.Overflow = LabelOverflow.Wrap;
        line.WrapWidth = 900f;
        return panel;
    }

    /// <summary>A big star and the count of stars won over all the levels, over the night sky.</summary>
    private static void TotalStars(GameObject panel)
    {
        var plate = Ui.Image(panel, "StarsPlate", Resources.Load<Sprite>(ArtPaths.Panel(520, 150)), new Vector2(0f, 110f),
            new Vector2(520, 150), depth: 1);
        ScreenParts.Icon(plate.GameObject, "Star", ArtPaths.StarIcon, new Vector2(-180f, 0f), 96f, depth: 2);
        ScreenParts.Text(plate.GameObject, "StarsTitle", "Stars won", new Vector2(40f, 35f), 30f, Color.White, depth: 3);
        ScreenParts.Text(plate.GameObject, TotalStarsLabel, "0", new Vector2(40f, -20f), 60f, ScreenParts.TitleColor, depth: 3);
    }
}
