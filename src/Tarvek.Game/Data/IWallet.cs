namespace Tarvek.Game.Data;

/// <summary>
/// The player's gems and stars as the catalogs' upgrades spend them and the quests pay them. The player stats
/// answer: they take the slot <c>Master.Wallet</c> with their own.
/// </summary>
public interface IWallet
{
    int Gem { get; set; }
    int Star { get; set; }
}
