/*
 * Checks how a button's state and a running fade show up in the draw commands as well as in the
 * widgets' fields. Each test builds a small UI under a root, changes it through pointer input,
 * properties or tweens, and reads back what the render fixture would draw. xUnit creates a new
 * instance for each test, so the fixture and its host are not shared.
 */
using System.Numerics;
using Tarvek.Engine.Tests.Rendering;

namespace Tarvek.Engine.Tests.UI;

public class ButtonLookTests : IDisposable
{
    private readonly RenderFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void StateSpritesAndTintsFollowPressAndDisableWithoutTouchingTheWidgetColour()
    {
        var root = Ui.Root();
        fx.Host.Step();
        var normal = RenderFixture.SpriteOf("normal");
        var button = Ui.Button(root, "B", normal, Vector2.Zero, new Vector2(100, 100));
        button.PressedSprite = RenderFixture.SpriteOf("pressed");
        button.DisabledSprite = RenderFixture.SpriteOf("disabled");
        var image = (UITexture)button.Target!;
        image.Color = new Color(1, 0, 0, 0.5f);

        fx.Host.PointerDown(new Vector2(640, 360));
        fx.Host.Step();
        Assert.Equal(new[] { "pressed" }, fx.DrawnNames());
        // The widget's own red is 1, so the drawn red is the pressed tint alone.
        Assert.Equal(0.72f, fx.List.Commands[0].Color.r, 4);
        fx.Host.PointerUp(new Vector2(640, 360));
        fx.Host.Step();
        Assert.Same(normal, image.Sprite);

        button.IsEnabled = false;
        var drawn = fx.Single(DrawKind.Quad);
        Assert.Equal("disabled", drawn.Texture!.Name);
        // The disabled tint's alpha multiplies the widget's own: 0.5 * 0.6 = 0.3 is drawn, while
        // image.Color stays as it was set.
        Assert.Equal(0.5f * 0.6f, drawn.Color.a, 4);
        Assert.Equal(new Color(1, 0, 0, 0.5f), image.Color);
    }

    [Fact]
    public void FadeTweensDrivePanelsAndWidgets()
    {
        var root = Ui.Root();
        var panel = Ui.Panel(root, "Dialog", 100);
        var label = Ui.Label(panel.GameObject, "Text", "hello", Vector2.Zero);
        panel.Alpha = 0f;
        Tweens.Fade(panel, 1f, 0.5f).SetEase(Ease.Linear);
        Tweens.Fade(label, 0.5f, 0.5f).SetEase(Ease.Linear);
        Assert.Empty(TextCommands());

        // Steps past the 0.5 s of both tweens, so that each has reached its end value.
        fx.Host.StepSeconds(0.6f);
        Assert.Equal(1f, panel.Alpha);
        // Panel and label alpha multiply: 1 * 0.5.
        Assert.Equal(0.5f, Assert.Single(TextCommands()).Color.a, 3);
    }

    private List<DrawCommand> TextCommands()
    {
        var list = new List<DrawCommand>();
        foreach (var c in fx.Render().Commands)
            if (c.Kind == DrawKind.Text) list.Add(c);
        return list;
    }
}
