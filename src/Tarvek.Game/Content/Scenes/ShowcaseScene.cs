/*
 * Builds a self-contained page for checking widgets by eye: a world layer with its own camera,
 * then a UI root filled by one method per widget group. Unlike the game's scenes it does not call
 * SharedSceneObjects.Build, so nothing here may count on the shared controllers. Two sprites made
 * in memory, tile and plate, are handed down to the groups that need a picture. Endless tweens
 * keep the disc, the radial fill and the slider moving without input.
 */
using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game.Content.Scenes;

/// <summary>
/// "Showcase": a developer's page of every widget kind (labels, buttons, fills, slider, grid, scrolling strip) over
/// a world sprite, drawn with plain textures made here so it works before any game art exists.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        BuildWorld();
        var root = Ui.Root();
        // One tile sprite serves the radial fill, the bar and the strip's cards, and one plate
        // serves both buttons, so changing either picture shows in several groups.
        var tile = Sprite.FromTexture(PlaceholderTextures.Framed(24, 24, Color.FromHex("#3b5dc9"), Color.FromHex("#1a1c2c")), 100f, "tile");
        var plate = Sprite.FromTexture(PlaceholderTextures.Framed(24, 12, Color.FromHex("#38b764"), Color.FromHex("#1a1c2c")), 100f, "plate");

        Ui.Label(root, "Title", "Tarvek widget showcase", new Vector2(0, 320), 40).WithOutline(Color.Black);
        BuildLabels(root);
        BuildButtons(root, plate);
        BuildFills(root, tile);
        BuildStrip(root, tile);
        BuildGrid(root);
    }

    private static void BuildWorld()
    {
        var cameraObject = new GameObject("Main Camera");
        cameraObject.AddComponent(new Camera { Depth = 0, CullingMask = Camera.LayerBit(0), Background = Color.FromHex("#29366f") });
        var gameplay = new GameObject("Gameplay Root");
        var hero = new GameObject("Spinning Sprite", gameplay.Transform);
        hero.Transform.LocalPosition = new Vector3(-4.6f, -2.2f, 0f);
        hero.Transform.LocalScale = new Vector3(4f, 4f, 1f);
        hero.AddComponent(new SpriteRenderer { Sprite = Sprite.FromTexture(PlaceholderTextures.Disc(24, Color.FromHex("#ffcd75")), 100f, "disc") });
        // Linear easing keeps the speed constant, so the jump from 360 degrees back to 0 at each
        // loop does not show.
        Tweens.RotateZ(hero.Transform, 360f, 4f).SetEase(Ease.Linear).SetLoops(-1);
        var mirrored = new GameObject("Mirrored Sprite", gameplay.Transform);
        mirrored.Transform.LocalPosition = new Vector3(-2.8f, -2.2f, 0f);
        // The negative x scale does the mirroring: the arrow texture points right, so it must
        // appear pointing left here.
        mirrored.Transform.LocalScale = new Vector3(-3f, 3f, 1f);
        mirrored.AddComponent(new SpriteRenderer
        {
            Sprite = Sprite.FromTexture(PlaceholderTextures.Arrow(16, Color.FromHex("#ef7d57")), 100f, "arrow"),
            SortingOrder = 1,
        });
    }

    private static void BuildLabels(GameObject root)
    {
        float y = 250;
        foreach (var size in new[] { 10f, 20f, 30f })
        {
            Ui.Label(root, "Label" + size, $"Font size {size}", new Vector2(-620, y), size).WithPivot(new Vector2(0f, 0.5f))
                .WithShadow(new Color(0, 0, 0, 0.6f)).Aligned(TextAlignment.Left);
            // The step grows with the font: the labels sit at y 250, 224 and 188, which leaves the
            // wrapped text below free to start at 120.
            y -= size + 16;
        }
        // With the pivot at the top left, added lines extend downwards from y 120 and do not move
        // the first line.
        var wrapped = Ui.Label(root, "Wrapped", "A longer line of text wraps onto several lines inside its width.", new Vector2(-620, 120), 20)
            .WithPivot(new Vector2(0f, 1f)).Aligned(TextAlignment.Left);
        wrapped.Overflow = LabelOverflow.Wrap;
        wrapped.WrapWidth = 300;
        wrapped.Color = Color.FromHex("#a7f070");
    }

    private static void BuildButtons(GameObject root, Sprite plate)
    {
        // The click handler captures this local, so the count lasts as long as the button and
        // starts again at 0 with each build of the page. The increment comes before the text is
        // made, so the first click shows 1.
        int clicks = 0;
        var counter = Ui.Label(root, "Counter", "Clicks: 0", new Vector2(0, 170), 20);
        var button = Ui.Button(root, "ClickButton", plate, new Vector2(0, 230), new Vector2(200, 70), depth: 1);
        Ui.Label(button.GameObject, "Caption", "Click me", Vector2.Zero, 20, depth: 2).WithOutline(Color.Black);
        button.OnClick.Add(() => counter.Text = "Clicks: " + ++clicks);

        var disabled = Ui.Button(root, "DisabledButton", plate, new Vector2(240, 230), new Vector2(200, 70), depth: 1);
        Ui.Label(disabled.GameObject, "Caption", "Disabled", Vector2.Zero, 20, depth: 2);
        // The button gets no click handler; it is here to show the disabled look beside the
        // working one.
        disabled.IsEnabled = false;
    }

    private static void BuildFills(GameObject root, Sprite tile)
    {
        Ui.Box(root, "RadialBack", new Color(0, 0, 0, 0.4f), new Vector2(460, 200), new Vector2(120, 120));
        var radial = Ui.Image(root, "Radial", tile, new Vector2(460, 200), new Vector2(120, 120), depth: 1);
        radial.FillDirection = FillDirection.Radial360;
        // Empties the disc from full in 3 seconds, then starts again from full.
        Tweens.Value(1f, 0f, 3f, v => radial.FillAmount = v, radial.GameObject).SetEase(Ease.Linear).SetLoops(-1);

        Ui.Box(root, "BarBack", new Color(0, 0, 0, 0.4f), new Vector2(0, 80), new Vector2(400, 24));
        var bar = Ui.Image(root, "Bar", tile, new Vector2(0, 80), new Vector2(400, 24), depth: 1);
        // A fixed fill to compare with the moving ones: 0.35 of 400 pixels is 140, and the
        // vertical bar's 0.7 of 120 is 84.
        bar.FillAmount = 0.35f;
        var vertical = Ui.Box(root, "VerticalBar", Color.FromHex("#ffcd75"), new Vector2(580, 200), new Vector2(30, 120));
        vertical.FillDirection = FillDirection.Vertical;
        vertical.FillAmount = 0.7f;

        var slider = Ui.Slider(root, "Slider", null, null, new Vector2(0, 30), new Vector2(400, 16));
        ((UITexture)slider.GetComponent<Widget>()!).Color = Color.FromHex("#333c57");
        slider.Foreground!.Color = Color.FromHex("#41a6f6");
        // Yoyo runs the value back down instead of jumping to 0, so a full round trip takes 4
        // seconds.
        Tweens.Value(0f, 1f, 2f, v => slider.Value = v, slider.GameObject).SetLoops(-1, LoopType.Yoyo);
    }

    private static void BuildStrip(GameObject root, Sprite tile)
    {
        Ui.Box(root, "StripBack", new Color(0, 0, 0, 0.35f), new Vector2(0, -120), new Vector2(820, 140));
        // The limits follow from the tiles. The first is centred at -340 and 120 wide, so at
        // offset 0 its left edge meets the view's edge at -400. The fifteenth is centred at -340 +
        // 14 * 140 = 1620, and an offset of -1400 brings it to 220, inside the right edge at 400.
        // Change min along with the tile count or spacing.
        var strip = Ui.Strip(root, "Strip", new Vector2(0, -120), new RectF(-400, -60, 800, 120), min: -1400, max: 0, depth: 5);
        var grid = Ui.Grid(strip.GameObject, "Tiles", new Vector2(-340, 0), new Vector2(140, 0));
        for (int i = 1; i <= 15; i++)
        {
            var card = Ui.Button(grid.GameObject, "Tile" + i, tile, Vector2.Zero, new Vector2(120, 100));
            Ui.Label(card.GameObject, "Number", i.ToString(), Vector2.Zero, 30, depth: 1).WithOutline(Color.Black);
        }
        Ui.Label(root, "StripHint", "Drag the strip sideways", new Vector2(0, -215), 20);
    }

    private static void BuildGrid(GameObject root)
    {
        // Twelve colours at six per line make two full lines, and 32-pixel boxes in 40-pixel cells
        // leave gaps of 8.
        var grid = Ui.Grid(root, "Swatches", new Vector2(360, -260), new Vector2(40, 40), maxPerLine: 6);
        string[] colours = { "#b13e53", "#ef7d57", "#ffcd75", "#a7f070", "#38b764", "#257179", "#29366f", "#3b5dc9", "#41a6f6", "#73eff7", "#f4f4f4", "#94b0c2" };
        for (int i = 0; i < colours.Length; i++) Ui.Box(grid.GameObject, "Swatch" + i, Color.FromHex(colours[i]), Vector2.Zero, new Vector2(32, 32));
    }
}
