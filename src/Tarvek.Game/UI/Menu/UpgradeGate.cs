using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.UI.Menu;

/// <summary>
/// What the unit and skill panels share about their upgrade rows: the buy button that is dimmed and untouchable
/// while the upgrade cannot be bought, the row of progress pips, and the little pop a bought pip or value makes.
/// </summary>
public static class UpgradeGate
{
    public const float DimmedAlpha = 0.6f;
    private const float PopScale = 1.6f;
    private const float PopSeconds = 0.35f;

    /// <summary>
    /// Opens or shuts one buy button: its panel's alpha shows it, the touch collider below the panel takes or refuses
    /// taps. A button dimmed only for want of money still takes a tap (<paramref name="answersTaps"/>), so the panel
    /// can say what is missing.
    /// </summary>
    public static void SetButton(Panel upgradeButtonPanel, bool enabled, bool answersTaps = false)
    {
        upgradeButtonPanel.Alpha = enabled ? 1f : DimmedAlpha;
        var collider = upgradeButtonPanel.GameObject.GetComponentInChildren<Collider2D>(includeInactive: true);
        if (collider != null) collider.Enabled = enabled || answersTaps;
    }

    /// <summary>What a tap on an upgrade the player cannot pay for says, as the energy refill says it.</summary>
    public static string Shortfall(int held, int price, string currency) =>
        "You have " + PanelText.Number(held) + " " + currency + ": " + PanelText.Number(price - held) + " more needed";

    /// <summary>Lights the first <paramref name="value"/> pips of the row and darkens the rest.</summary>
    public static void SetPips(int value, List<UITexture> pips)
    {
        var lit = Resources.Load<Sprite>(ArtPaths.PipOn);
        var unlit = Resources.Load<Sprite>(ArtPaths.PipOff);
        for (int i = 0; i < pips.Count; i++) pips[i].Sprite = i < value ? lit : unlit;
    }

    /// <summary>The bought pip or the new value swells and settles back, so the eye sees what the purchase changed.</summary>
    public static void Pop(Transform target)
    {
        target.LocalScale = new Vector3(PopScale, PopScale, 1f);
        Tweens.Scale(target, Vector3.One, PopSeconds).SetEase(Ease.OutBack).SetUnscaled();
    }

    /// <summary>The images of a holder's children, in child order: the pips of a row.</summary>
    public static List<UITexture> ChildImages(GameObject holder)
    {
        var images = new List<UITexture>();
        for (int i = 0; i < holder.Transform.ChildCount; i++)
            if (holder.Transform.GetChild(i).GameObject.GetComponent<UITexture>() is { } image) images.Add(image);
        return images;
    }
}
