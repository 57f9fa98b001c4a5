namespace Tarvek.Game.Battle.Touch;

/// <summary>The finger went down on this object ("OnTouchIn").</summary>
public interface IOnTouchIn
{
    void OnTouchIn();
}

/// <summary>The finger is down on this object, every frame it stays there ("OnTouching").</summary>
public interface IOnTouching
{
    void OnTouching();
}

/// <summary>The finger was lifted over this object ("OnTouchUp").</summary>
public interface IOnTouchUp
{
    void OnTouchUp();
}
