using Tarvek.Game.Core;

namespace Tarvek.Game.UI.Hud;

/// <summary>Registry slot of the battle screen.</summary>
public static class HudSlots
{
    extension(Master)
    {
        /// <summary>The battle screen's UI controller while a battle scene is loaded.</summary>
        public static UIControllerGameplay? UIGameplay { get => Master.Services.Get<UIControllerGameplay>(); set => Master.Services.Set(value); }
    }
}
