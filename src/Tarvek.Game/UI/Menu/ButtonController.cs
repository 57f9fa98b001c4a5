using Tarvek.Engine;
using Tarvek.Game.Battle.Touch;
using Tarvek.Game.Core;
using Tarvek.Game.Data;

namespace Tarvek.Game.UI.Menu;

/// <summary>
/// A touch handler a designer may put on a scene button. Only a button named "Button_GoToLevel" acts: it starts the
/// current level the way a level button does, so the energy test and the doors are never skipped. No control of
/// ours carries it.
/// </summary>
public sealed class ButtonController : Component, IOnTouchIn
{
    public const string GoToLevelName = "Button_GoToLevel";

    public void OnTouchIn()
    {
        if (Name == GoToLevelName && Master.LevelData.IsAlive()) LevelStart.Begin(Master.LevelData!.currentLevel);
    }
}
