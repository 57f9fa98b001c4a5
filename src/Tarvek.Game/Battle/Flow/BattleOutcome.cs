namespace Tarvek.Game.Battle.Flow;

/// <summary>
/// How a battle ended, as the battle decided and committed it: won or lost, whether the level had been cleared
/// before, what the victory paid, and what follows the result. The level-complete dialog shows it.
/// </summary>
public sealed record BattleOutcome(bool IsVictory, bool IsPlayedThisLevel, VictoryPayment Payment, GameOverFollowUp FollowUp)
{
    /// <summary>A battle is lost when the allowed number of units has died or any enemy got through.</summary>
    public static bool IsDefeat(int unitsDead, int zombiesEscaped, int numberOfUnitsAllowedDead) =>
        unitsDead >= numberOfUnitsAllowedDead || zombiesEscaped >= 1;

    /// <summary>
    /// Decides the result and commits it: a victory is paid and recorded (whether the level was cleared before is
    /// read first), then the finished battle is counted. A defeat pays and records nothing.
    /// </summary>
    public static BattleOutcome Settle(int unitsDead, int zombiesEscaped, int numberOfUnitsAllowedDead, int level, int lastLevel)
    {
        bool victory = !IsDefeat(unitsDead, zombiesEscaped, numberOfUnitsAllowedDead);
        bool playedBefore = level <= lastLevel;
        var payment = victory ? VictoryPayment.Pay(unitsDead, numberOfUnitsAllowedDead, level) : VictoryPayment.None;
        var followUp = GameOverCount.FollowUpOf(GameOverCount.Store());
        return new BattleOutcome(victory, playedBefore, payment, followUp);
    }
}
