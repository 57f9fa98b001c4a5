namespace Tarvek.Game.UI.Dialogs;

/// <summary>
/// What the dialogs ask of the menu screen: whether it is the screen loaded now, and switching its panel. The menu
/// installs itself in <see cref="Current"/> while it is loaded; until then no menu with panels is on screen.
/// </summary>
public interface IMenuPanels
{
    bool IsMenuLoaded { get; }
    void OpenPanel(int index, string titlePanelStr = "", bool isTransition = true);
}

public static class MenuPanels
{
    public static IMenuPanels Current { get => Tarvek.Game.Core.GameServices.Current.Own<IMenuPanels>(static () => new NoMenuPanels()); set => Tarvek.Game.Core.GameServices.Current.Set(value); }

    private sealed class NoMenuPanels : IMenuPanels
    {
        public bool IsMenuLoaded => false;
        public void OpenPanel(int index, string titlePanelStr, bool isTransition) { }
    }
}
