using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Battle.Placement;

/// <summary>
/// The cool-down of a battle card, a unit's or a skill's: while it runs the card takes no press and its overlay
/// shows, its fill emptying from full over the cool-down; once empty the overlay is full again and hidden.
/// </summary>
public sealed class CardCountdown
{
    private readonly Action finish;

    /// <summary>The card's overlay, found when the card is set up.</summary>
    public UITexture Overlay = null!;

    public bool IsRunning { get; private set; }

    // Made once, so a cool-down starts without building a closure.
    public CardCountdown() => finish = Finish;

    public void Start(float seconds)
    {
        IsRunning = true;
        Overlay.GameObject.SetActive(true);
        Master.Effect!.Fill(Overlay, seconds, 1f, 0f, finish);
    }

    private void Finish()
    {
        IsRunning = false;
        Overlay.FillAmount = 1f;
        Overlay.GameObject.SetActive(false);
    }
}
