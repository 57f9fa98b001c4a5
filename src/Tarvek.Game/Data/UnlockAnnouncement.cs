using System.Text;

namespace Tarvek.Game.Data;

/// <summary>
/// What a catalog announces when the next level to play makes some of its records available: their identifiers,
/// and the step the game takes once the player has seen them. The screens listen and show it.
/// </summary>
public sealed record UnlockAnnouncement(string[] Ids, Action? Then)
{
    /// <summary>The identifiers each followed by "-" ("03" and "05" give "03-05-"), the form the unlock dialogs read.</summary>
    public static string Text(IEnumerable<string> ids)
    {
        var text = new StringBuilder();
        foreach (var id in ids) text.Append(id).Append('-');
        return text.ToString();
    }

    /// <summary>
    /// Hands the announcement to the listeners, which run <paramref name="then"/> once it has been seen; when nothing
    /// unlocks, or nobody listens to show it, the game goes on at once.
    /// </summary>
    public static void Raise(Action<UnlockAnnouncement>? listeners, string[]? ids, Action? then)
    {
        if (ids == null || listeners == null)
        {
            then?.Invoke();
            return;
        }
        listeners(new UnlockAnnouncement(ids, then));
    }
}
