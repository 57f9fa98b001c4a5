using System.Globalization;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;

namespace Tarvek.Game.Economy;

/// <summary>
/// The free rewards of the home screen once level 3 is done: a timed reward every 15 minutes and a sharing reward
/// once per calendar day. Each offer is drawn once, grows with the levels completed, and is kept until taken.
/// </summary>
public static class FreeRewardController
{
    public const string KeyDateTimeGetReward = "DateTimeGetReward";
    public const string KeyCurrentRandomReward = "CurrentRandomReward";
    public const string KeyDateTimeGetShareFacebookReward = "DateTimeGetShareFacebookReward";
    public const string KeyCurrentShareFacebookReward = "CurrentShareFacebookReward";

    /// <summary>Free rewards are offered once the highest level completed is at least this.</summary>
    public static readonly int levelCanGetFreeReward = 3;
    public static readonly float increaseGemPercentPerLevel = 5f;
    public static readonly float increaseStarPercentPerLevel = 7f;
    public static readonly int minuteGetRandomReward = 15;
    public static readonly RewardRange randomRewardGem = new(1, 2);
    public static readonly RewardRange randomRewardStar = new(40, 60);
    public static readonly RewardRange facebookRewardGem = new(4, 6);
    public static readonly RewardRange facebookRewardStar = new(100, 150);

    /// <summary>
    /// Seconds until the timed reward is back; 0 when it is ready. Never more than one full wait: a longer one can
    /// only come from a clock set back or a damaged store, and would lock the reward away for that long.
    /// </summary>
    public static int TimeRemainingFreeReward()
    {
        var stored = Settings.GetString(KeyDateTimeGetReward, "");
        if (stored.Length == 0) return 0;
        if (!StoredTime.TryParseDateTime(stored, out var readyAt))
        {
            Log.Warning($"Stored free-reward time '{stored}' is unreadable; the reward counts as ready.");
            return 0;
        }
        long seconds = (readyAt - WallClock.Now).Ticks / TimeSpan.TicksPerSecond;
        return (int)Math.Clamp(seconds, 0, minuteGetRandomReward * 60L);
    }

    /// <summary>Whether the sharing reward was already taken today.</summary>
    public static bool IsSharedFacebook() => Settings.GetString(KeyDateTimeGetShareFacebookReward, "") == TodayText();

    /// <summary>Today in the stored date form, written once a day: the home panel asks every two seconds.</summary>
    private static string TodayText()
    {
        var today = WallClock.Now.Date;
        var shown = Master.Services.Own<TodayShown>();
        if (today != shown.date || shown.text.Length == 0)
        {
            shown.date = today;
            shown.text = StoredTime.FormatDate(today);
        }
        return shown.text;
    }

    /// <summary>The running world's day last written out, and how.</summary>
    private sealed class TodayShown
    {
        public DateTime date;
        public string text = "";
    }

    public static bool IsCanGetFreeReward() => TimeRemainingFreeReward() == 0 || !IsSharedFacebook();

    /// <summary>The timed reward was taken: the next one comes in a full wait, with a fresh draw.</summary>
    public static void SetDateTimeGetReward()
    {
        Settings.SetString(KeyDateTimeGetReward, StoredTime.FormatDateTime(WallClock.Now.AddMinutes(minuteGetRandomReward)));
        Settings.SetString(KeyCurrentRandomReward, "");
        Settings.Save();
    }

    /// <summary>The sharing reward was taken today: the next one comes tomorrow, with a fresh draw.</summary>
    public static void SetDatTimeGetShareFacebookReward()
    {
        Settings.SetString(KeyDateTimeGetShareFacebookReward, StoredTime.FormatDate(WallClock.Now));
        Settings.SetString(KeyCurrentShareFacebookReward, "");
        Settings.Save();
    }

    /// <summary>The offer of <paramref name="type"/> 0 (timed) or 1 (sharing): the kept one, or a new draw kept from now on.</summary>
    public static (int gems, int stars) GetReward(int type)
    {
        var key = type == 0 ? KeyCurrentRandomReward : KeyCurrentShareFacebookReward;
        var stored = Settings.GetString(key, "");
        if (stored.Length > 0)
        {
            if (TryParseOffer(stored, out var kept)) return kept;
            Log.Warning($"Stored free-reward offer '{stored}' is unreadable; drawing a new one.");
        }
        var (gemRange, starRange) = type switch
        {
            0 => (randomRewardGem, randomRewardStar),
            1 => (facebookRewardGem, facebookRewardStar),
            _ => (new RewardRange(0, 0), new RewardRange(0, 0)),
        };
        int lastLevel = Master.LevelData!.lastLevel;
        int gems = (int)Master.IncreaseValues(gemRange.Draw(), lastLevel, increaseGemPercentPerLevel);
        int stars = (int)Master.IncreaseValues(starRange.Draw(), lastLevel, increaseStarPercentPerLevel);
        Settings.SetString(key, gems.ToString(CultureInfo.InvariantCulture) + "-" + stars.ToString(CultureInfo.InvariantCulture));
        Settings.Save();
        return (gems, stars);
    }

    private static bool TryParseOffer(string text, out (int gems, int stars) offer)
    {
        offer = default;
        int dash = text.IndexOf('-');
        return dash > 0
            && int.TryParse(text.AsSpan(0, dash), NumberStyles.None, CultureInfo.InvariantCulture, out offer.gems)
            && int.TryParse(text.AsSpan(dash + 1), NumberStyles.None, CultureInfo.InvariantCulture, out offer.stars);
    }
}
