using System.Text;

namespace Tarvek.Game.UI.Menu;

/// <summary>
/// A statistic's name as a player reads it: the catalog's key ("AttackSpeed") split into words ("Attack Speed").
/// Only the shown text changes; the key stays what the settings and catalogs look up.
/// </summary>
public static class StatCaption
{
    public static string Of(string statKey)
    {
        var caption = new StringBuilder(statKey.Length + 2);
        for (int i = 0; i < statKey.Length; i++)
        {
            if (i > 0 && char.IsUpper(statKey[i]) && char.IsLower(statKey[i - 1])) caption.Append(' ');
            caption.Append(statKey[i]);
        }
        return caption.ToString();
    }
}
