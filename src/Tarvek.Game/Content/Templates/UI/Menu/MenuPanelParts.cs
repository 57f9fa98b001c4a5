using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Templates.UI.Menu;

/// <summary>The pieces the unit, skill and quest panels are made of: framed boxes, captions, pip rows and buy buttons.</summary>
public static class MenuPanelParts
{
    public static readonly Color CaptionColor = new(0.82f, 0.86f, 0.95f, 1f);
    public static readonly Color NextValueColor = new(0.55f, 0.95f, 0.5f, 1f);
    public static readonly Color AlertColor = new(1f, 0.55f, 0.45f, 1f);
    public const int PipArtWidth = 20;

    /// <summary>A framed box of the given size, behind what its holder shows.</summary>
    public static UITexture Backing(GameObject parent, string name, int width, int height, Vector2 position = default) =>
        Ui.Image(parent, name, Resources.Load<Sprite>(ArtPaths.Panel(width, height)), position, new Vector2(width, height));

    /// <summary>Text growing rightwards from its position.</summary>
    public static Label LeftText(GameObject parent, string name, string text, Vector2 position, float size, Color color) =>
        ScreenParts.Text(parent, name, text, position, size, color).WithPivot(new Vector2(0f, 0.5f)).Aligned(TextAlignment.Left);

    /// <summary>Text growing leftwards from its position, for figures in a column.</summary>
    public static Label RightText(GameObject parent, string name, string text, Vector2 position, float size, Color color) =>
        ScreenParts.Text(parent, name, text, position, size, color).WithPivot(new Vector2(1f, 0.5f)).Aligned(TextAlignment.Right);

    /// <summary>"UpgradeProgress": <paramref name="count"/> dark pips in a row starting at <paramref name="left"/>.</summary>
    public static GameObject Pips(GameObject parent, int count, Vector2 left, float spacing)
    {
        var row = Ui.Object(parent, "UpgradeProgress", left);
        for (int i = 0; i < count; i++)
            ScreenParts.Picture(row, "Pip_" + i, ArtPaths.PipOff, new Vector2(PipArtWidth / 2f + i * spacing, 0f), depth: 4);
        return row;
    }

    /// <summary>
    /// "UpgradeButton": a panel (its alpha dims the button) holding "Button", the green face with the touch collider
    /// and <paramref name="handler"/>, and on it the currency's icon and the price label.
    /// </summary>
    public static GameObject BuyButton(GameObject parent, Vector2 position, int width, int height, string currencyIcon,
        string priceLabelName, Component handler)
    {
        var holder = Ui.Object(parent, "UpgradeButton", position);
        holder.AddComponent(new Panel { Depth = EnclosingDepth(parent) });
        var face = Ui.Image(holder, "Button", Resources.Load<Sprite>(ArtPaths.Button("Green", width, height)), Vector2.Zero,
            new Vector2(width, height), depth: 1);
        face.GameObject.AddComponent(new BoxCollider2D { Size = face.DrawnSize });
        face.GameObject.AddComponent(handler);
        float iconX = -width / 2f + height / 2f + 2f;
        ScreenParts.Icon(face.GameObject, "CurrencyIcon", currencyIcon, new Vector2(iconX, 0f), 34f, depth: 2);
        LeftText(face.GameObject, priceLabelName, "0", new Vector2(iconX + 24f, 0f), 20f, Color.White);
        return holder;
    }

    /// <summary>A nested panel takes the depth of the panel it lies in, so it draws over that panel's own art.</summary>
    private static int EnclosingDepth(GameObject from) => from.GetComponentInParent<Panel>()?.Depth ?? 0;
}
