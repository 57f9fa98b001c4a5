namespace Tarvek.Game.Autoplay;

/// <summary>The permanent upgrades a bot player brings into battle.</summary>
public enum PlayerUpgrades
{
    /// <summary>Nothing bought.</summary>
    None,
    /// <summary>What a player who three-starred every earlier level once could have bought with those rewards.</summary>
    Fair,
    /// <summary>Every statistic and skill at its cap.</summary>
    Max,
}

public static class PlayerUpgradesNames
{
    public const string List = "none, fair or max";

    public static bool TryParse(string text, out PlayerUpgrades upgrades)
    {
        switch (text)
        {
            case "none": upgrades = PlayerUpgrades.None; return true;
            case "fair": upgrades = PlayerUpgrades.Fair; return true;
            case "max": upgrades = PlayerUpgrades.Max; return true;
            default: upgrades = PlayerUpgrades.Fair; return false;
        }
    }

    public static string Name(PlayerUpgrades upgrades) => upgrades switch
    {
        PlayerUpgrades.None => "none",
        PlayerUpgrades.Max => "max",
        _ => "fair",
    };
}
