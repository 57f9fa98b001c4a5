using Tarvek.Game.Core;

namespace Tarvek.Game.UI.Menu;

/// <summary>Registry slot of the menu screen.</summary>
public static class MenuSlots
{
    extension(Master)
    {
        /// <summary>The menu scene's controller while the menu is loaded.</summary>
        public static UIControllerMenu? UIMenu { get => Master.Services.Get<UIControllerMenu>(); set => Master.Services.Set(value); }
    }
}
