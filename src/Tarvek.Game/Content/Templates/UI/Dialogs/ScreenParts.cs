using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.Content.Templates.UI.Dialogs;

/// <summary>The pieces the battle screens are made of: framed boxes, outlined texts, buttons with a caption and an icon.</summary>
public static class ScreenParts
{
    public static readonly Color TitleColor = new(1f, 0.86f, 0.35f, 1f);
    public static readonly Color TextOutline = new(0.08f, 0.06f, 0.1f, 1f);

    /// <summary>The root of a dialog template: on the dialog layer, with the panel the dialog stack fades and stacks.</summary>
    public static GameObject DialogRoot(string name, Transform? parent)
    {
        var root = new GameObject(name, parent) { Layer = parent?.GameObject.Layer ?? DialogFrameworkTemplates.DialogLayer };
        root.AddComponent(new Panel { Depth = UIController.TopDialogDepth });
        return root;
    }

    public static UITexture Frame(GameObject parent, int width, int height, Vector2 position = default) =>
        Ui.Image(parent, "Frame", Resources.Load<Sprite>(ArtPaths.DialogFrame(width, height)), position,
            new Vector2(width, height));

    /// <summary>Text with a dark outline so it reads over any art.</summary>
    public static Label Text(GameObject parent, string name, string text, Vector2 position, float size, Color color, int depth = 5) =>
        Ui.Label(parent, name, text, position, size, depth).WithColor(color).WithOutline(TextOutline);

    public static Label Title(GameObject parent, string text, Vector2 position) =>
        Text(parent, "Title", text, position, 40f, TitleColor);

    /// <summary>Interface art at its own size: two design pixels for each of its pixels.</summary>
    public static UITexture Picture(GameObject parent, string name, string path, Vector2 position, int depth = 3) =>
        Ui.Image(parent, name, (Sprite?)null, position, depth: depth).Showing(Resources.Load<Sprite>(path));

    public static UITexture Icon(GameObject parent, string name, string path, Vector2 position, float size, int depth = 3) =>
        Ui.Image(parent, name, Resources.Load<Sprite>(path), position, new Vector2(size, size), depth);

    private const float CaptionInset = 8f;

    /// <summary>
    /// A coloured button with a symbol on the left and a caption; <paramref name="onClick"/> is bound to its click and
    /// the click sound is the handler's business.
    /// </summary>
    public static Button CaptionButton(GameObject parent, string name, string colour, string caption, string? symbol,
        Vector2 position, int width, int height, Action? onClick)
    {
        var button = Ui.Button(parent, name, Resources.Load<Sprite>(ArtPaths.Button(colour, width, height)), position,
            new Vector2(width, height), onClick, depth: 1);
        button.DisabledSprite = Resources.Load<Sprite>(ArtPaths.Button("Grey", width, height));
        // The caption keeps clear of the symbol and of the button's edges, shrinking if it must.
        float left = -width / 2f + CaptionInset, right = width / 2f - CaptionInset;
        if (symbol != null)
        {
            float iconX = -width / 2f + height / 2f + 4f;
            Icon(button.GameObject, "Icon", ArtPaths.Symbol(symbol), new Vector2(iconX, 0f), 40f, depth: 2);
            left = iconX + 20f + CaptionInset;
        }
        var text = Text(button.GameObject, "Caption", caption, new Vector2((left + right) / 2f, 0f), 30f, Color.White, depth: 3);
        text.Overflow = LabelOverflow.Shrink;
        text.WrapWidth = right - left;
        return button;
    }

    /// <summary>A square button showing only a symbol.</summary>
    public static Button SymbolButton(GameObject parent, string name, string colour, string symbol, Vector2 position, int size,
        Action? onClick)
    {
        var button = Ui.Button(parent, name, Resources.Load<Sprite>(ArtPaths.Button(colour, size, size)), position,
            new Vector2(size, size), onClick, depth: 1);
        Icon(button.GameObject, "Icon", ArtPaths.Symbol(symbol), Vector2.Zero, 40f, depth: 2);
        return button;
    }
}
