using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>
/// The game's own purchase entry. The shop buys through the publisher's hub instead, so this keeps the callbacks
/// of the last request and starts nothing; it stays as the place a store of the game's own would plug in.
/// </summary>
public sealed class IAPController : Component
{
    public Action? onPurchaseComplete;
    public Action? onPurchaseFail;

    protected override void Awake() => Master.RegisterPersistent(this, ref Master.IAP);

    public void PurchaseProduct(string idProduct, Action? onComplete, Action? onFail)
    {
        onPurchaseComplete = onComplete;
        onPurchaseFail = onFail;
    }
}
