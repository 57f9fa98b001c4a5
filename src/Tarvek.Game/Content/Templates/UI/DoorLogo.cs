using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.Content.Templates.UI;

/// <summary>
/// The logo on the transition's doors, painted half on each door at its inner edge: it comes together as the doors
/// shut and parts with them, instead of hanging over the gap while they move.
/// </summary>
public static class DoorLogo
{
    private const float Height = 40f;

    public static void Paint(GameObject leftDoor, GameObject rightDoor)
    {
        var logo = Resources.Load<Sprite>(ArtPaths.Logo);
        var size = logo == null ? Vector2.Zero : new Vector2(logo.WorldSize.X / 2f, logo.WorldSize.Y);
        Ui.Image(leftDoor, "Logo", Half(logo, 0), new Vector2(0, Height), size, 2).WithPivot(new Vector2(1f, 0.5f));
        Ui.Image(rightDoor, Transition.LogoRightName, Half(logo, 1), new Vector2(0, Height), size, 2).WithPivot(new Vector2(0f, 0.5f));
    }

    private static Sprite? Half(Sprite? whole, int side)
    {
        if (whole == null) return null;
        var rect = whole.Rect;
        float width = rect.Width / 2f;
        return new Sprite(whole.Texture, new RectF(rect.X + side * width, rect.Y, width, rect.Height), whole.Pivot,
            whole.PixelsPerUnit, whole.Name);
    }
}
