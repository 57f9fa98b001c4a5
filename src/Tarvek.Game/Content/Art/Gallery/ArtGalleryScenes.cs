/*
 * Builds two pages for looking over the art, each from paths supplied by ArtPaths. Register hands
 * the builders to the scene manager. The character page places sprites under a scaled world root
 * and gives each character a FrameCycler, which steps through its state folders as time passes,
 * while labels go on a separate interface root using the same coordinates. The interface page
 * first gathers paths into lists, then lets Row load, scale and place each list, moving down by
 * the height it returns.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Art.Gallery;

/// <summary>
/// Developer pages that lay out the generated art for screenshots: "ArtGallery" shows every soldier in both looks
/// and every enemy on a stage picture, stepping through their states; "ArtGalleryInterface" shows the cards,
/// icons, buttons, frames and banners of the screens.
/// </summary>
public static class ArtGalleryScenes
{
    public const string Characters = "ArtGallery";
    public const string Interface = "ArtGalleryInterface";

    /// <summary>
    /// Passes the builders as delegates without calling them, so no picture is loaded here. It has
    /// to run before either page is requested by name.
    /// </summary>
    public static void Register()
    {
        SceneManager.Register(Characters, BuildCharacters);
        SceneManager.Register(Interface, BuildInterface);
    }

    private static void BuildCharacters()
    {
        var world = WorldRoot();
        // The order must stay below that of the characters, which is their negated height and here
        // runs from -200 to 280.
        Picture(world, "Stage", ArtPaths.StageBackground(1), Vector2.Zero, -2000);
        var ui = Ui.Root();
        Ui.Label(ui, "Title", "Soldiers (normal, upgraded) and enemies", new Vector2(0, 330), 20).WithOutline(Color.Black);
        for (int i = 0; i < ArtPaths.UnitIds.Length; i++)
        {
            string id = ArtPaths.UnitIds[i];
            // The offsets -40 and +30 on a 140 step space both looks evenly, 70 apart. For i = 2,
            // x is -200, the plain soldier stands at -240, the upgraded one at -170 and the next
            // plain one at -100.
            float x = -480 + i * 140;
            Character(world, "Unit_" + id, new Vector2(x - 40, 200), UnitStates(id, false));
            Character(world, "Unit_" + id + "_Upgrade", new Vector2(x + 30, 100), UnitStates(id, true));
            Ui.Label(ui, "UnitLabel_" + id, "Unit " + id, new Vector2(x, 80), 10).WithOutline(Color.Black);
        }
        for (int i = 0; i < ArtPaths.EnemyIds.Length; i++)
        {
            string id = ArtPaths.EnemyIds[i];
            // Two rows of five, the second moved right by half a step so its figures stand between
            // those above. Index 6 gives x = -440 + 230 + 115 = -95 and y = -280. There are ten
            // places: index 10 would land on index 5.
            float x = -440 + (i % 5) * 230 + (i < 5 ? 0 : 115), y = i < 5 ? -90 : -280;
            var states = new List<string>();
            foreach (var state in ArtPaths.EnemyStates) states.Add(ArtPaths.EnemyFrames(id, state));
            Character(world, "Enemy_" + id, new Vector2(x, y), states);
            Ui.Label(ui, "EnemyLabel_" + id, "Enemy " + id, new Vector2(x, y - 20), 10).WithOutline(Color.Black);
        }
    }

    private static void BuildInterface()
    {
        var world = WorldRoot();
        Picture(world, "Backdrop", ArtPaths.MenuBackground, Vector2.Zero, -2000);
        var ui = Ui.Root();
        // Each list becomes one strip on the page, from top to bottom in the order added.
        var rows = new List<List<string>>();
        var icons = new List<string>();
        foreach (var id in ArtPaths.UnitIds) { icons.Add(ArtPaths.UnitIcon(id)); icons.Add(ArtPaths.UnitIconUpgrade(id)); }
        icons.Add(ArtPaths.UnitIconLock);
        icons.Add(ArtPaths.UnitLock);
        rows.Add(icons);
        var cards = new List<string>();
        foreach (var id in ArtPaths.UnitIds) cards.Add(ArtPaths.UnitCard(id));
        foreach (var id in ArtPaths.SkillIds) cards.Add(ArtPaths.SkillCard(id));
        rows.Add(cards);
        var enemies = new List<string>();
        foreach (var id in ArtPaths.EnemyIds) enemies.Add(ArtPaths.EnemyCard(id));
        // One numbered lock card stands for its kind; the tenth has a path of its own.
        enemies.Add(ArtPaths.EnemyCardLock("01"));
        enemies.Add(ArtPaths.EnemyCardLock10);
        rows.Add(enemies);
        var menu = new List<string>();
        foreach (var id in ArtPaths.SkillIds) menu.Add(ArtPaths.SkillIcon(id));
        menu.AddRange(new[] { ArtPaths.SkillLocked, ArtPaths.LevelButton, ArtPaths.LevelButtonInactive });
        for (int n = 0; n <= 3; n++) menu.Add(ArtPaths.LevelStars(n));
        menu.AddRange(new[] { ArtPaths.GemIcon, ArtPaths.StarIcon, ArtPaths.EnergyIcon, ArtPaths.GoldIcon, ArtPaths.PipOn, ArtPaths.PipOff });
        foreach (var pack in new[] { "pouch", "chest", "vault" }) { menu.Add(ArtPaths.ProductIcon("gems_" + pack)); menu.Add(ArtPaths.ProductIcon("stars_" + pack)); }
        rows.Add(menu);
        var small = new List<string>();
        foreach (var stat in ArtPaths.StatNames) small.Add(ArtPaths.StatIcon(stat));
        // Quest ids are two digits, so 1 becomes "01".
        for (int q = 1; q <= ArtPaths.QuestCount; q++) small.Add(ArtPaths.QuestIcon(q.ToString("00")));
        rows.Add(small);
        var symbols = new List<string>();
        foreach (var name in ArtPaths.SymbolNames) symbols.Add(ArtPaths.Symbol(name));
        rows.Add(symbols);
        var frames = new List<string> { ArtPaths.DialogFrame(240, 120), ArtPaths.Panel(160, 100) };
        foreach (var colour in ArtPaths.ButtonColours) frames.Add(ArtPaths.Button(colour, 120, 48));
        rows.Add(frames);
        rows.Add(new List<string> { ArtPaths.VictoryBanner, ArtPaths.DefeatBanner, ArtPaths.Logo, ArtPaths.WindowIcon });
        // Heights count up from the screen's centre, so the top edge of the 720-pixel design is
        // 360 and this leaves a margin of 8.
        float top = 352;
        // Row returns the height after scaling, so a row 64 high moves the next top from 352 to
        // 278.
        foreach (var row in rows) top -= Row(ui, row, top) + 10;
    }

    private static GameObject WorldRoot()
    {
        var camera = new GameObject("Camera");
        camera.AddComponent(new Camera { Depth = 0, CullingMask = Camera.LayerBit(0), Background = Color.Black });
        var root = new GameObject("Gameplay Root");
        // Lets children use design pixels as local positions: 100 of them make one world unit. The
        // camera is not a child, so it keeps its own scale.
        root.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        return root;
    }

    private static SpriteRenderer Picture(GameObject parent, string name, string path, Vector2 position, int order)
    {
        var obj = new GameObject(name, parent.Transform);
        obj.Transform.LocalPosition = new Vector3(position, 0);
        return obj.AddComponent(new SpriteRenderer { Sprite = Resources.Load<Sprite>(path), SortingOrder = order });
    }

    private static void Character(GameObject parent, string name, Vector2 feet, IReadOnlyList<string> states)
    {
        // Negating the height puts figures lower on the screen in front of those higher up. The
        // list must hold at least one state, since its first folder supplies the starting frame.
        var renderer = Picture(parent, name, states[0] + "/0", feet, -(int)feet.Y);
        renderer.GameObject.AddComponent<FrameCycler>().Play(renderer, states);
    }

    private static List<string> UnitStates(string id, bool upgraded)
    {
        var states = new List<string>();
        foreach (var state in ArtPaths.UnitStates) states.Add(ArtPaths.UnitFrames(id, upgraded, state));
        return states;
    }

    /// <summary>
    /// Pictures side by side, their tops at <paramref name="top"/>, centred on the row, at their own size or halved
    /// until the row fits the screen (half size still puts every art pixel on a whole design pixel). Returns the
    /// row's height.
    /// </summary>
    private static float Row(GameObject ui, IReadOnlyList<string> paths, float top)
    {
        float scale = 1f;
        // Gaps keep their size when the pictures are halved, so together they must fit the room on
        // their own.
        const float gap = 8, room = 1240;
        var sprites = new List<Sprite>();
        float natural = 0;
        foreach (var path in paths)
        {
            // The result is used at once for its size, so a path without a picture fails here
            // instead of leaving a hole.
            var sprite = Resources.Load<Sprite>(path)!;
            sprites.Add(sprite);
            natural += sprite.WorldSize.X;
        }
        while (natural * scale + gap * (sprites.Count - 1) > room) scale *= 0.5f;
        // With 14 pictures 3000 wide in all, the gaps take 104; scales 1 and 0.5 give 3104 and
        // 1604, too wide, and 0.25 gives 854.
        float width = natural * scale + gap * (sprites.Count - 1);
        float x = -width / 2, height = 0;
        for (int i = 0; i < sprites.Count; i++)
        {
            var size = sprites[i].WorldSize * scale;
            // Images are placed by their centre, while x and top mark the left and upper edges,
            // hence the half sizes. The index keeps names distinct when a sprite name repeats.
            Ui.Image(ui, "Picture_" + i + "_" + sprites[i].Name, sprites[i], new Vector2(x + size.X / 2, top - size.Y / 2), size);
            x += size.X + gap;
            height = Math.Max(height, size.Y);
        }
        // The tallest picture decides the height; an empty list gives 0.
        return height;
    }
}
