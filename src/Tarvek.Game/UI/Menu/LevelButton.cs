using System.Globalization;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Services;

namespace Tarvek.Game.UI.Menu;

/// <summary>
/// One level of the map: its number and the stars won on it. Levels up to one past the highest cleared can be
/// played; a locked one is hidden and can never be tapped.
/// </summary>
public sealed class LevelButton : Component
{
    public int levelIndex;
    public bool isActive;
    public UITexture bgTexture = null!;
    public UITexture starTexture = null!;
    public Label levelIndexLabel = null!;

    public void SetAttribute(int levelIndex)
    {
        this.levelIndex = levelIndex;
        bgTexture = Part("BG").GetComponent<UITexture>()!;
        starTexture = Part("Star").GetComponent<UITexture>()!;
        levelIndexLabel = Part("LevelIndex").GetComponent<Label>()!;
        levelIndexLabel.Text = levelIndex.ToString(CultureInfo.InvariantCulture);
        var levels = Master.LevelData!;
        int lastLevel = MenuProgress.LastLevel(levels);
        isActive = levelIndex <= lastLevel + 1;
        SetCollider();
        SetBackground();
        SetStar(levels, lastLevel);
        if (!isActive) GameObject.SetActive(false);
    }

    private GameObject Part(string name) =>
        Master.GetChildByName(GameObject, name) ?? throw new InvalidOperationException($"The level button has no \"{name}\".");

    /// <summary>A locked level loses every way of being touched, not only its look.</summary>
    public void SetCollider()
    {
        if (isActive) return;
        var colliders = new List<Collider2D>();
        GameObject.GetComponentsInChildren(colliders, includeInactive: true);
        foreach (var collider in colliders) GameObject.Destroy(collider);
        var buttons = new List<Button>();
        GameObject.GetComponentsInChildren(buttons, includeInactive: true);
        foreach (var button in buttons) GameObject.Destroy(button);
    }

    public void SetBackground() =>
        bgTexture.Sprite = Resources.Load<Sprite>(isActive ? ArtPaths.LevelButton : ArtPaths.LevelButtonInactive);

    /// <summary>A cleared level shows its stars, and one stored with none shows one (clearing it earned at least that).</summary>
    public void SetStar() => SetStar(Master.LevelData!, MenuProgress.LastLevel(Master.LevelData!));

    private void SetStar(LevelDataController levels, int lastLevel)
    {
        int stars = isActive && levelIndex <= lastLevel ? Math.Max(1, MenuProgress.StarsAt(levels, levelIndex)) : 0;
        starTexture.Sprite = Resources.Load<Sprite>(ArtPaths.LevelStars(stars));
    }

    /// <summary>A playable level starts, or offers a refill for itself when energy is out.</summary>
    public void onClick()
    {
        Master.PlaySoundButtonClick();
        if (isActive) LevelStart.Begin(levelIndex);
    }
}
