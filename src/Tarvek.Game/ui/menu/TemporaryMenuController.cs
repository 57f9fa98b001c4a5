using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>The stand-in menu's controller: keeps the balance line current and starts the next level while there is energy.</summary>
public sealed class TemporaryMenuController : UIController
{
    public Label starsLabel = null!;
    public Label gemsLabel = null!;
    public Label energyLabel = null!;
    public Label energyNoteLabel = null!;
    public Label playLabel = null!;
    public Button playButton = null!;
    private readonly CachedText stars = new("Stars ");
    private readonly CachedText gems = new("Gems ");
    private readonly CachedText energy = new("Energy ", " / ");
    private readonly CachedText level = new("Play level ");
    private bool isLeaving;

    public override void OnStart() => Master.Audio?.PlayBackgroundMusic("bg_menu", -1f, false);

    public override void OnUpdate()
    {
        var stats = Master.Stats;
        if (!stats.IsAlive() || !Master.LevelData.IsAlive()) return;
        starsLabel.Text = stars.For(stats!.Star);
        gemsLabel.Text = gems.For(stats.Gem);
        energyLabel.Text = energy.For(stats.Energy, stats.MaxEnergy);
        playLabel.Text = level.For(NextLevel());
        bool canPlay = stats.Energy > 0;
        playButton.IsEnabled = canPlay && !isLeaving;
        energyNoteLabel.Text = canPlay ? "" : "Out of energy: it refills over time.";
    }

    private static int NextLevel()
    {
        var levels = Master.LevelData!;
        return Math.Min(levels.lastLevel + 1, levels.totalLevel);
    }

    public void PlayButton_OnClick()
    {
        if (isLeaving || Master.Stats!.Energy <= 0) return;
        isLeaving = true;
        Master.PlaySoundButtonClick();
        Master.LevelData!.currentLevel = NextLevel();
        Transition(() => SceneManager.LoadScene(PlayScene.Name));
    }
}
