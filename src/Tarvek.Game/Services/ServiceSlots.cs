using Tarvek.Game.Core;
using Tarvek.Game.Economy;
using Tarvek.Game.Services.Ads;
using Tarvek.Game.Services.Notifications;
using Tarvek.Game.Services.Social;

namespace Tarvek.Game.Services;

/// <summary>Registry slots of the platform services.</summary>
public static class ServiceSlots
{
    extension(Master)
    {
        /// <summary>Music and sound effects for the whole run (persistent; a later copy stays unregistered).</summary>
        public static AudioController? Audio { get => Master.Services.Get<AudioController>(); set => Master.Services.Set(value); }

        /// <summary>The game's own purchase entry (persistent; a later copy destroys itself).</summary>
        public static IAPController? IAP { get => Master.Services.Get<IAPController>(); set => Master.Services.Set(value); }

        /// <summary>The ad policy for the whole run (persistent; a later copy destroys itself).</summary>
        public static AdController? Ad { get => Master.Services.Get<AdController>(); set => Master.Services.Set(value); }

        /// <summary>The social-network shell for the whole run (persistent; a later copy destroys itself).</summary>
        public static SocialController? Social { get => Master.Services.Get<SocialController>(); set => Master.Services.Set(value); }

        /// <summary>The scene's reminders (per scene: the first one created takes the slot).</summary>
        public static PushNotificationController? PushNotification
        {
            get => Master.Services.Get<PushNotificationController>();
            set
            {
                Master.Services.Set(value);
                Master.EnergyReminders = value;
            }
        }

        /// <summary>The publisher's adverts (the ad manager registers them), while their holder is alive.</summary>
        public static IPublisherAdverts? PublisherAdverts { get => LiveSlots.Alive(Master.Services.Get<IPublisherAdverts>()); set => Master.Services.Set(value); }

        /// <summary>The player's song choice (the song chooser registers it), while its holder is alive.</summary>
        public static ISongChoice? SongChoice { get => LiveSlots.Alive(Master.Services.Get<ISongChoice>()); set => Master.Services.Set(value); }

        /// <summary>The click every button tap plays.</summary>
        public static void PlaySoundButtonClick() => Master.Audio?.PlaySound("snd_click", 0.3f);
    }
}
