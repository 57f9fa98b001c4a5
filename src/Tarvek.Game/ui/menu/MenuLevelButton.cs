using System.Globalization;
using Tarvek.Engine;
using Tarvek.Game.Content.Art;

namespace Tarvek.Game;

/// <summary>
/// One level of the start screen's grid: its number, the stars won on it, and whether it can be played yet. A level
/// is playable up to one past the highest level cleared; later ones stay locked, dimmed and untouchable.
/// </summary>
public sealed class MenuLevelButton : Component
{
    private static readonly Color LockedNumberColor = new(0.75f, 0.75f, 0.8f, 0.6f);

    public int levelIndex;
    public bool isActive;
    public Button button = null!;
    public UITexture bgTexture = null!;
    public UITexture starTexture = null!;
    public Label levelIndexLabel = null!;
    public TemporaryMenuController menu = null!;
    private string[] goToLevelArguments = Array.Empty<string>();

    /// <summary>Shows the level as the player's progress has it now.</summary>
    public void SetAttribute(int level, LevelDataController levels)
    {
        if (levelIndex != level)
        {
            levelIndex = level;
            string number = level.ToString(CultureInfo.InvariantCulture);
            levelIndexLabel.Text = number;
            goToLevelArguments = new[] { FillEnergyDialog.GoToLevelArgument, number };
        }
        isActive = level <= levels.lastLevel + 1 && level <= levels.totalLevel;
        button.IsEnabled = isActive;
        levelIndexLabel.Color = isActive ? Color.White : LockedNumberColor;
        SetBackground();
        SetStar(levels);
    }

    private void SetBackground()
    {
        var sprite = Resources.Load<Sprite>(isActive ? ArtPaths.LevelButton : ArtPaths.LevelButtonInactive);
        bgTexture.Sprite = sprite;
        button.NormalSprite = sprite;
    }

    /// <summary>
    /// A cleared level shows its stars, and a level cleared without a stored count shows one (clearing it earned at
    /// least that); the next level to play shows empty stars, a locked one none.
    /// </summary>
    private void SetStar(LevelDataController levels)
    {
        starTexture.GameObject.SetActive(isActive);
        if (!isActive) return;
        int stars = levelIndex <= levels.lastLevel ? Math.Clamp(levels.GetStarAtLevel(levelIndex), 1, 3) : 0;
        starTexture.Sprite = Resources.Load<Sprite>(ArtPaths.LevelStars(stars));
    }

    public void onClick()
    {
        Master.PlaySoundButtonClick();
        if (!isActive) return;
        menu.StartLevel(levelIndex, goToLevelArguments);
    }
}
