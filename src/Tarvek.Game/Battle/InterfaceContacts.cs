using Tarvek.Engine;

namespace Tarvek.Game.Battle;

/// <summary>
/// The battle interface's layer (the HUD, and the gold coins once they have moved under it) is only ever touched by
/// the finger: nothing on it reacts to contacts, so it takes no part in the contact search. A field full of coins
/// would otherwise have every coin tested against every enemy, bullet and other coin it lies on, every physics step.
/// </summary>
public static class InterfaceContacts
{
    public static void Register()
    {
        for (int layer = 0; layer < 32; layer++) Physics2D.IgnoreLayerCollision(Ui.DefaultLayer, layer);
    }
}
