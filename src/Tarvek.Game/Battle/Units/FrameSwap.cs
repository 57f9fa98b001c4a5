using Tarvek.Engine;

namespace Tarvek.Game.Battle.Units;

/// <summary>
/// The swap a character made last: its animator puts the same frame on the renderer for several frames in a row, so
/// the frame of that name in the state's folder is looked up only when the animator's frame or the folder changed,
/// and the frames in between cost a comparison instead of a dictionary read of the frame's name.
/// </summary>
public struct FrameSwap
{
    private StateSprites? folder;
    private Sprite? from, to;

    /// <summary>Puts the folder's frame of the name now on the renderer in its place; a name the folder lacks shows nothing.</summary>
    public void Apply(StateSprites sprites, SpriteRenderer renderer)
    {
        var shown = renderer.Sprite;
        if (shown == null) return;
        if (!ReferenceEquals(shown, from) || !ReferenceEquals(sprites, folder))
            (to, from, folder) = (sprites.Find(shown.Name), shown, sprites);
        renderer.Sprite = to;
    }
}
