using System.Globalization;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Economy;
using Tarvek.Game.Services;

namespace Tarvek.Game.Publisher.Music;

/// <summary>
/// One row of the music list: listen, choose (or "Selected"), and for a locked song the unlock for its star price,
/// which spends the stars and opens the song for good.
/// </summary>
public sealed class MusicItem : Component
{
    private const string SelectedText = "Selected", ChooseText = "Choose";

    public int musicID;
    public int StarsToUnlock = SongList.StarsToUnlock;
    public Button SelectButton = null!, UnlockButton = null!;
    public Label selectLabel = null!, unlockLabel = null!;

    protected override void Start() => unlockLabel.Text = StarsToUnlock.ToString(CultureInfo.InvariantCulture);

    protected override void Update() => UpdateInfo();

    public void UpdateInfo()
    {
        bool unlocked = SongList.IsUnlocked(musicID);
        SelectButton.GameObject.SetActive(unlocked);
        UnlockButton.GameObject.SetActive(!unlocked);
        if (unlocked) selectLabel.Text = SongList.StoredSelection() == musicID ? SelectedText : ChooseText;
        else UnlockButton.IsEnabled = Master.Stats.IsAlive() && Master.Stats!.Star >= StarsToUnlock;
    }

    public void OnClickPreview()
    {
        Master.PlaySoundButtonClick();
        BackgroundMusicPelako.instance?.PreviewMusic(musicID);
    }

    /// <summary>Choosing the song already chosen changes nothing and does not restart it.</summary>
    public void OnClickChoose()
    {
        var player = BackgroundMusicPelako.instance;
        if (!player.IsAlive() || SongList.HasChoice && player!.SelectedMusicID == musicID) return;
        Master.PlaySoundButtonClick();
        Settings.SetInt(SongList.SelectedKey, musicID);
        Settings.Save();
        UpdateInfo();
        player!.SelectMusic(musicID);
    }

    public void OnClickUnlock()
    {
        var stats = Master.Stats;
        if (SongList.IsUnlocked(musicID) || !stats.IsAlive() || stats!.Star < StarsToUnlock) return;
        stats.Star = stats.Star - StarsToUnlock;
        Settings.SetInt(SongList.UnlockedKeyPrefix + musicID.ToString(CultureInfo.InvariantCulture), 1);
        Settings.Save();
        Master.Audio?.PlaySound("snd_buy", -1f);
        UpdateInfo();
    }
}
