using Tarvek.Engine;
using Tarvek.Game.Content.StandIns;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher.Ads;
using Tarvek.Game.Publisher.Sound;
using Tarvek.Game.Services;
using Tarvek.Game.Services.Ads;
using Tarvek.Game.Services.Notifications;
using Tarvek.Game.Services.Social;

namespace Tarvek.Game.Content.Scenes;

/// <summary>
/// The platform services: audio, the game's purchase entry, the ad policy, the publisher's adverts and sound, the
/// social shell and the desktop's reminder clock are built with the first scene and kept for the whole run. A later
/// audio controller would stay alive unregistered and survive every scene load, and the others would only destroy
/// themselves again, so scenes built afterwards make none of them. The reminders belong to each scene.
/// </summary>
public static class ServiceSceneObjects
{
    public static void Build()
    {
        if (!Master.Audio.IsAlive()) new GameObject("AudioController").AddComponent<AudioController>();
        if (!Master.IAP.IsAlive()) new GameObject("IAPController").AddComponent<IAPController>();
        if (!Pelako_Ads_Manager.Instance.IsAlive()) new GameObject("Pelako_Ads_Manager").AddComponent<Pelako_Ads_Manager>();
        if (!Pelako_SoundManager.Instance.IsAlive()) new GameObject("Pelako_SoundManager").AddComponent<Pelako_SoundManager>();
        if (!Master.Ad.IsAlive()) BuildAdPolicy();
        if (!Master.Social.IsAlive()) BuildSocial();
        if (!DesktopReminderClock.Instance.IsAlive()) new GameObject("DesktopReminderClock").AddComponent<DesktopReminderClock>();
        BuildReminders();
    }

    private static void BuildSocial()
    {
        var social = new GameObject("SocialController");
        social.AddComponent<SocialController>();
        social.AddComponent<FacebookController>().ScreenshotKept += ScreenshotNote.Show;
    }

    /// <summary>
    /// Each scene's reminders. The hourly reminder replaces everything pending when it starts, so it comes first
    /// and the three reminders of the game are set again after it.
    /// </summary>
    private static void BuildReminders()
    {
        var reminders = new GameObject("Notifications");
        reminders.AddComponent<NotificationManager>();
        reminders.AddComponent<PushNotificationController>();
    }

    /// <summary>The policy finds its two wrappers on its own object when it is created, so they come first.</summary>
    private static void BuildAdPolicy()
    {
        var ads = new GameObject("AdController");
        ads.AddComponent<AdmobController>();
        ads.AddComponent<VideoAdController>();
        ads.AddComponent<AdController>();
    }
}
