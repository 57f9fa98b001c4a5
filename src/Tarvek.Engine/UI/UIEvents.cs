using System.Numerics;

namespace Tarvek.Engine;

/// <summary>The pointer went down on this object (true), or went up after going down on it (false).</summary>
public interface IOnPress
{
    void OnPress(bool pressed);
}

/// <summary>The pointer went down and up on this object without dragging.</summary>
public interface IOnClick
{
    void OnClick();
}

/// <summary>
/// The pointer, pressed on this object or one of its descendants, moved by a delta in design pixels with x right
/// and y up (the local axes of a UI root scaled 0.01).
/// </summary>
public interface IOnDrag
{
    void OnDrag(Vector2 delta);
}

/// <summary>The pointer came over this object (true) or left it (false).</summary>
public interface IOnHover
{
    void OnHover(bool over);
}
