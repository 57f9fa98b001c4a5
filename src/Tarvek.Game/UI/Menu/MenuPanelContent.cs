using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game.UI.Menu;

/// <summary>A panel controller of the menu; the shell calls <see cref="OnOpen"/> each time it shows the panel.</summary>
public interface IMenuPanel
{
    void OnOpen();
}

/// <summary>
/// Builders of the menu panels' contents, by panel index. The menu scene makes one object per panel and hands it
/// to the builder registered for its index; each panel's own subsystem registers its builder at set-up. A panel
/// with no builder shows its title and a line saying what it will hold.
/// </summary>
public static class MenuPanelContent
{
    public const int Home = 0, Units = 1, Skills = 2, Quests = 3, Shop = 4, Library = 5, Count = 6;

    /// <summary>
    /// The room a panel's content may fill, in design pixels, centred on the panel object's origin: the frame below
    /// the upper bar and clear of the menu's own buttons.
    /// </summary>
    public static readonly Vector2 AreaSize = new(1240f, 540f);

    private static readonly Action<GameObject>?[] builders = new Action<GameObject>?[Count];

    /// <summary>Registers the builder that fills panel <paramref name="index"/>; it adds the panel's controller.</summary>
    public static void Register(int index, Action<GameObject> build) => builders[index] = build;

    public static Action<GameObject>? BuilderOf(int index) => builders[index];
}
