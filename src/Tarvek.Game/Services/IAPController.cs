using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Services;

/// <summary>
/// The game's own purchase entry. The shop buys through the publisher's hub instead, so this keeps the callbacks
/// of the last request and starts nothing; it stays as the place a store of the game's own would plug in.
/// </summary>
public sealed class IAPController : Component
{
    public Action? onPurchaseComplete;
    public Action? onPurchaseFail;

    protected override void Awake() => Master.RegisterPersistent(this);

    public void PurchaseProduct(string idProduct, Action? onComplete, Action? onFail)
    {
        onPurchaseComplete = onComplete;
        onPurchaseFail = onFail;
    }
}
