using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Content.Templates.UI.Tutorial;
using Tarvek.Game.Core;
using Tarvek.Game.Economy;
using Tarvek.Game.Tests.UI.Menu;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Tutorial;

namespace Tarvek.Game.Tests.UI.Tutorial;

/// <summary>
/// The menu of <see cref="MenuWorld"/> with the real tutorial answering the screens, for a player with the given
/// progress and stars. The home panel was opened before the tutorial was installed, so no lesson runs yet.
/// </summary>
internal sealed class LessonWorld : IDisposable
{
    public LessonWorld(int lastLevel = 0, int stars = 0, params int[] done)
    {
        TutorialRootTemplate.Register();
        Menu = new MenuWorld(lastLevel);
        foreach (var lesson in done) Host.Settings.SetInt(TutorialController.DoneKey(lesson), 1);
        Master.Stats!.Star = stars;
        TutorialLessons.Current = Tutorial;
    }

    public MenuWorld Menu { get; }
    public HeadlessHost Host => Menu.Host;
    public static TutorialController Tutorial => Master.Tutorial!;
    public static TutorialStep Step => Tutorial.currentStepGO!.GetComponent<TutorialStep>()!;

    public void Seconds(float seconds) => Host.StepSeconds(seconds);

    /// <summary>Where the player sees a battle object.</summary>
    public static Vector2 BattleScreenOf(GameObject obj)
    {
        var s = Master.Gameplay!.camera.WorldToScreenPoint(obj.Transform.Position);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>From the level map into the first battle, until the battle waits for the lesson's soldier.</summary>
    public void EnterFirstBattle()
    {
        Menu.Home.OnOpen();
        Menu.Tap(Menu.Level(1).GameObject);
        Host.StepUntil(() => Master.Gameplay.IsAlive() && Tutorial.currentStepIndex == 2, 10f);
    }

    /// <summary>The shown step's caption stays whole on the screen and clear of the lit control.</summary>
    public static void AssertCaptionClear()
    {
        var step = Step;
        var caption = step.CaptionRect;
        Assert.InRange(caption.X, -640f, 640f);
        Assert.InRange(caption.XMax, -640f, 640f);
        Assert.InRange(caption.Y, -360f, 360f);
        Assert.InRange(caption.YMax, -360f, 360f);
        if (step.Hole.Width > 0f) Assert.False(caption.Overlaps(step.Hole), $"The caption {caption} covers the lit control {step.Hole}.");
    }

    public void Dispose() => Menu.Dispose();
}
