/*
 * Checks where and how large a sprite ends up on screen, by reading back the quad command that a
 * rendered scene yields. Unless a test says otherwise, one world unit is 100 pixels and the world
 * origin lies at (640, 360). A quad's Position is the screen place of the image's top-left corner,
 * after any rotation, and not its centre or pivot. The later tests cover sprites that are skipped,
 * a fade, and the agreement between UI images and world sprites.
 */
using System.Numerics;

namespace Tarvek.Engine.Tests.Rendering;

public class SpriteGeometryTests : IDisposable
{
    private readonly RenderFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void CentredSpriteCoversItsWorldSizeAroundItsPosition()
    {
        RenderFixture.WorldCamera();
        var sprite = RenderFixture.SpriteAt("s", new Vector2(1f, 0f));
        sprite.Transform.LocalScale = new Vector3(2f, 0.5f, 1f);
        sprite.Color = new Color(1, 1, 1, 0.25f);

        var c = fx.Single(DrawKind.Quad);
        // The centre is at 640 + 100 = 740. Scaling 100 by 100 pixels by 2 and 0.5 gives 200 by
        // 50, and half of that leads back to the corner (640, 335).
        RenderFixture.Near(new Vector2(740 - 100, 360 - 25), c.Position);
        RenderFixture.Near(new Vector2(200, 50), c.Size);
        Assert.Equal(0f, c.Rotation, 3);
        Assert.Equal(0.25f, c.Color.a);
        Assert.Equal(new RectF(0, 0, 100, 100), c.Source);
    }

    [Fact]
    public void PivotIsMeasuredFromTheBottomLeftWithYUp()
    {
        RenderFixture.WorldCamera();
        var obj = new GameObject("pivot");
        obj.AddComponent(new SpriteRenderer { Sprite = RenderFixture.SpriteOf("p", 100, 50, new Vector2(0f, 0f)) });

        var c = fx.Single(DrawKind.Quad);
        // The pivot is the image's bottom-left corner and sits on the origin, so the top edge is a
        // full 50 pixels higher.
        RenderFixture.Near(new Vector2(640, 360 - 50), c.Position);
        RenderFixture.Near(new Vector2(100, 50), c.Size);
    }

    [Fact]
    public void CounterClockwiseWorldRotationIsAnticlockwiseOnScreen()
    {
        RenderFixture.WorldCamera();
        var sprite = RenderFixture.SpriteAt("r", Vector2.Zero);
        sprite.Transform.LocalEulerZ = 90f;

        var c = fx.Single(DrawKind.Quad);
        // Screen y points down, which reverses the sense of rotation, so 90 in the world becomes
        // -90 in the command.
        Assert.Equal(-90f, c.Rotation, 2);
        // The image's top-left corner turns to the bottom left of the square on screen.
        RenderFixture.Near(new Vector2(590, 410), c.Position);
    }

    [Theory]
    [InlineData(-1f, 1f, false)]
    [InlineData(1f, 1f, true)]
    [InlineData(-1f, 1f, true)]
    public void NegativeScaleAndFlipMirrorAboutThePivot(float scaleX, float scaleY, bool flipX)
    {
        RenderFixture.WorldCamera();
        var obj = new GameObject("m");
        obj.Transform.LocalScale = new Vector3(scaleX, scaleY, 1f);
        obj.AddComponent(new SpriteRenderer { Sprite = RenderFixture.SpriteOf("m", 100, 100, new Vector2(0f, 0.5f)), FlipX = flipX });

        var c = fx.Single(DrawKind.Quad);
        // The comparison binds tighter than ^, so this reads (scaleX < 0) ^ flipX: one of the two
        // mirrors the image, both together cancel out.
        bool mirrored = scaleX < 0 ^ flipX;
        // Mirroring is carried by a negative source width, while the position still names the left
        // edge on screen.
        Assert.Equal(mirrored ? -100f : 100f, c.Source.Width);
        // Pivot at the left edge: mirrored images extend to the left of the object.
        RenderFixture.Near(new Vector2(mirrored ? 540 : 640, 310), c.Position);
        // The remainder also accepts a full turn as no rotation.
        Assert.Equal(0f, c.Rotation % 360f, 2);
    }

    [Fact]
    public void SpritesWhollyOffScreenAreSkipped()
    {
        RenderFixture.WorldCamera();
        // The view ends at 6.4 units. This sprite starts at 19.5 and is out of sight, while the
        // next one starts at 6.8 - 0.5 = 6.3 and still shows 10 pixels.
        RenderFixture.SpriteAt("far", new Vector2(20f, 0f));
        RenderFixture.SpriteAt("edge", new Vector2(6.8f, 0f));

        Assert.Equal(new[] { "edge" }, fx.DrawnNames());
    }

    [Fact]
    public void FadeTweensDriveSpriteRenderers()
    {
        RenderFixture.WorldCamera();
        var sprite = RenderFixture.SpriteAt("fading", Vector2.Zero);
        Tweens.Fade(sprite, 0f, 0.2f);
        // Steps past the tween's 0.2 seconds, so alpha has reached exactly 0 and the sprite is no
        // longer drawn at all.
        fx.Host.StepSeconds(0.3f);
        Assert.Equal(0f, sprite.Color.a);
        Assert.Empty(fx.DrawnNames());
    }

    [Fact]
    public void AnUnsizedImageUnderAUIRootDrawsAtTheSizeASpriteRendererGivesTheSameSprite()
    {
        // A third of a pixel per unit makes the 20 by 10 texture 60 by 30 units large.
        var sprite = new Sprite(RenderFixture.Tex("art", 20, 10), new RectF(0, 0, 20, 10), new Vector2(0.5f, 0.5f), 1f / 3f, "art");
        var root = Ui.Root();
        Ui.Image(root, "image", sprite, Vector2.Zero);
        var world = new GameObject("world root");
        // 60 units times 0.01 is 0.6 world units, which at 100 pixels per unit is 60 pixels again,
        // the size expected of the UI image.
        world.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        RenderFixture.WorldCamera(mask: Camera.LayerBit(0));
        new GameObject("renderer", world.Transform).AddComponent(new SpriteRenderer { Sprite = sprite });

        var quads = new List<Vector2>();
        foreach (var c in fx.Render().Commands)
            if (c.Kind == DrawKind.Quad) quads.Add(c.Size);
        Assert.Equal(2, quads.Count);
        RenderFixture.Near(new Vector2(60, 30), quads[0]);
        RenderFixture.Near(quads[0], quads[1]);
    }
}
