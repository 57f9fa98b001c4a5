using System.Numerics;

namespace Tarvek.Engine;

/// <summary>One world's event system and its answer to "is the pointer over the UI", asked once per frame and point.</summary>
internal sealed class UIPointerState
{
    public readonly UIHitTester queryTester = new();
    public UIEventSystem? current;
    public int overQueryFrame = -1;
    public Vector2 overQueryPoint;
    public bool overQueryResult;
}
