using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Art;

namespace Tarvek.Game;

/// <summary>
/// The start screen's controller: keeps the upper bar (stars, gems, energy and its refill countdown) current,
/// shows the level grid as the player's progress has it, starts a level behind the doors or offers energy when none
/// is left, and runs the sound and music switches. It stands in for the menu's panels while it is loaded: it has
/// only the level select, so a request for another panel keeps the player here.
/// </summary>
public sealed class TemporaryMenuController : UIController, IMenuPanels
{
    public const int HomePanel = 0;
    public const string SoundButtonName = "Sound";
    public const string MusicButtonName = "Music";
    private const float OpenLevelDialogSeconds = 0.3f;
    private const float OpenEnergyDialogSeconds = 0.4f;
    private const float NoticeSeconds = 2.5f;
    private const float NextLevelPulse = 0.08f;

    public Label starLabel = null!;
    public Label gemLabel = null!;
    public Label energyLabel = null!;
    public Label timeCountdownEnergyLabel = null!;
    public Button plusEnergyButton = null!;
    public UITexture soundTexture = null!;
    public UITexture musicTexture = null!;
    public Label noticeLabel = null!;
    public readonly List<MenuLevelButton> levelButtons = new();
    public BarRow? balances;

    private readonly CachedText stars = new();
    private readonly CachedText gems = new();
    private readonly CachedText energy = new();
    private readonly EnergyCountdownText countdown = new();
    private Sprite? soundOn, soundOff, musicOn, musicOff;
    private Transform? nextLevelButton;
    private IMenuPanels? panelsBefore;
    private string? laidOutStars, laidOutGems, laidOutEnergy;
    private bool laidOutRefilling;
    private bool isLeaving;
    private int noticeShown;

    /// <summary>True while this screen is up; it hands the stand-in back when it is destroyed.</summary>
    public bool IsMenuLoaded => this.IsAlive();

    public override void OnAwake()
    {
        soundOn = Resources.Load<Sprite>(ArtPaths.Symbol("SoundOn"));
        soundOff = Resources.Load<Sprite>(ArtPaths.Symbol("SoundOff"));
        musicOn = Resources.Load<Sprite>(ArtPaths.Symbol("MusicOn"));
        musicOff = Resources.Load<Sprite>(ArtPaths.Symbol("MusicOff"));
        panelsBefore = MenuPanels.Current;
        MenuPanels.Current = this;
    }

    public override void OnStart()
    {
        Time.timeScale = 1f;
        OpenPanel(Master.defaultPanelMenu, "", false);
        Master.defaultPanelMenu = HomePanel;
        Master.Audio?.PlayBackgroundMusic("bg_menu", 1f, false);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(MenuPanels.Current, this)) MenuPanels.Current = panelsBefore!;
        base.OnDestroy();
    }

    /// <summary>
    /// The level select is the only panel here: it is refreshed for any request. The energy dialog asks for the shop
    /// when the player lacks gems for a refill; there is no shop on this screen, so the player is told why nothing
    /// was bought.
    /// </summary>
    public void OpenPanel(int index, string titlePanelStr = "", bool isTransition = true)
    {
        if (index == FillEnergyDialog.ShopPanel) ShowNotice("Not enough gems");
        SetLevelButton();
        SetSettings();
    }

    /// <summary>Marks every level playable or locked from the stored progress and picks the one to play next.</summary>
    public void SetLevelButton()
    {
        var levels = Master.LevelData!;
        nextLevelButton = null;
        for (int i = 0; i < levelButtons.Count; i++)
        {
            var level = levelButtons[i];
            int number = i + 1;
            level.GameObject.Transform.Parent!.GameObject.SetActive(number <= levels.totalLevel);
            level.SetAttribute(number, levels);
            level.Transform.LocalScale = Vector3.One;
            if (number == levels.lastLevel + 1) nextLevelButton = level.Transform;
        }
    }

    /// <summary>Each switch shows the state of its own channel.</summary>
    public void SetSettings()
    {
        var audio = Master.Audio;
        bool sound = !audio.IsAlive() || audio!.isSoundOn, music = !audio.IsAlive() || audio!.isBackgroundMusicOn;
        soundTexture.Sprite = sound ? soundOn : soundOff;
        musicTexture.Sprite = music ? musicOn : musicOff;
    }

    public override void OnUpdate()
    {
        var stats = Master.Stats;
        if (!stats.IsAlive()) return;
        starLabel.Text = stars.For(stats!.Star);
        gemLabel.Text = gems.For(stats.Gem);
        energyLabel.Text = energy.For(stats.Energy, stats.MaxEnergy);
        bool refilling = stats.Energy < stats.MaxEnergy;
        timeCountdownEnergyLabel.GameObject.SetActive(refilling);
        plusEnergyButton.GameObject.SetActive(refilling);
        if (refilling) timeCountdownEnergyLabel.Text = countdown.For(stats.timeRemainingCountdownEnergy);
        ArrangeBalancesIfChanged(refilling);

        if (nextLevelButton != null && !isLeaving)
        {
            // The level to play next swells and shrinks gently so the eye finds it first.
            float swell = 1f + PingPong(Time.realtimeSinceStartup * 0.25f, NextLevelPulse);
            nextLevelButton.LocalScale = new Vector3(swell, swell, 1f);
        }
    }

    /// <summary>The figures change rarely; the bar is laid out again only when one of them has.</summary>
    private void ArrangeBalancesIfChanged(bool refilling)
    {
        if (ReferenceEquals(laidOutStars, starLabel.Text) && ReferenceEquals(laidOutGems, gemLabel.Text)
            && ReferenceEquals(laidOutEnergy, energyLabel.Text) && laidOutRefilling == refilling) return;
        laidOutStars = starLabel.Text;
        laidOutGems = gemLabel.Text;
        laidOutEnergy = energyLabel.Text;
        laidOutRefilling = refilling;
        balances?.Arrange();
    }

    private static float PingPong(float t, float length)
    {
        float cycle = t % (length * 2f);
        return cycle <= length ? cycle : length * 2f - cycle;
    }

    /// <summary>With energy the doors close and the battle of that level loads; without, the refill is offered for it.</summary>
    public void StartLevel(int level, string[] goToLevelArguments)
    {
        if (isLeaving) return;
        if (Master.Stats!.Energy > 0)
        {
            isLeaving = true;
            Transition(() =>
            {
                Master.LevelData!.currentLevel = level;
                SceneManager.LoadScene(PlayScene.Name);
            });
            return;
        }
        ShowDialog(UIController.Dialog.ListDialogs.FillEnergyDialog, OpenLevelDialogSeconds, goToLevelArguments);
    }

    public void FillFullEnergyButton_OnClick()
    {
        Master.PlaySoundButtonClick();
        if (isLeaving) return;
        ShowDialog(UIController.Dialog.ListDialogs.FillEnergyDialog, OpenEnergyDialogSeconds);
    }

    public void ToggleAudioSettingButton_OnClick(GameObject go)
    {
        Master.PlaySoundButtonClick();
        var audio = Master.Audio;
        if (!audio.IsAlive()) return;
        if (go.Name == SoundButtonName) audio!.ToggleSound();
        else if (go.Name == MusicButtonName) audio!.ToggleBackgroundMusic();
        SetSettings();
    }

    private void ShowNotice(string text)
    {
        noticeLabel.Text = text;
        noticeLabel.GameObject.SetActive(true);
        int shown = ++noticeShown;
        Master.WaitAndDo(NoticeSeconds, () =>
        {
            // A later notice keeps the label for its own full time.
            if (shown == noticeShown) noticeLabel.GameObject.SetActive(false);
        }, this, true);
    }
}
