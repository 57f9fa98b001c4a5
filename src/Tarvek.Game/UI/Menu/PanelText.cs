using System.Globalization;

namespace Tarvek.Game.UI.Menu;

/// <summary>Numbers as the panels print them: whole numbers in decimal, fractions in their shortest form (2, 2.5, 51.8).</summary>
public static class PanelText
{
    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
