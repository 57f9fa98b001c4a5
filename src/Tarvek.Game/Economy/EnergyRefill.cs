namespace Tarvek.Game.Economy;

/// <summary>Energy earned while the game was away, and where the running point's countdown stands afterwards.</summary>
public readonly record struct EnergyCredit(long PointsGained, long SecondsToNextPoint);

/// <summary>
/// The refill arithmetic for time spent away: whole minutes away buy whole points, the leftover minutes and seconds
/// come off the countdown of the point that was running at leaving. Kept in 64 bits so a stored time decades off
/// cannot overflow; the caller caps the points at the energy ceiling.
/// </summary>
public static class EnergyRefill
{
    public static EnergyCredit Credit(DateTime leftAt, DateTime now, int secondsLeftAtLeaving, int minutesPerPoint)
    {
        long secondsAway = (now - leftAt).Ticks / TimeSpan.TicksPerSecond;
        long pointsGained = 0;
        long leftoverMinuteSeconds = 0;
        if (secondsAway >= 60)
        {
            long minutesAway = secondsAway / 60;
            pointsGained = minutesAway / minutesPerPoint;
            leftoverMinuteSeconds = minutesAway % minutesPerPoint * 60;
        }
        // With the clock set back the seconds part is negative, so the countdown grows by it.
        return new EnergyCredit(pointsGained, secondsLeftAtLeaving - secondsAway % 60 - leftoverMinuteSeconds);
    }
}
