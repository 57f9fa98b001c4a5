namespace Tarvek.Game.Economy;

/// <summary>
/// Who hears that the energy changed, to move the reminder of a full bar. The scene's reminders answer: they take
/// the slot <c>Master.EnergyReminders</c> with their own.
/// </summary>
public interface IEnergyReminders
{
    void SetEnergyNotification();
}
