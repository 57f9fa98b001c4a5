using Tarvek.Engine;
using Tarvek.Game.Battle.Flow;

namespace Tarvek.Game.UI.Hud;

/// <summary>Keeps the speed button's look on the battle's speed: lit green with a bright "x2" while it plays doubled.</summary>
public sealed class SpeedMark : Component
{
    private static readonly Color markOn = new(1f, 0.95f, 0.4f, 1f), markOff = new(0.8f, 0.82f, 0.88f, 1f);

    public Button button = null!;
    public Label mark = null!;
    public Sprite? normalLook, doubleLook;

    private bool? shownDouble;

    protected override void Update()
    {
        bool isDouble = GameSpeed.IsDouble;
        if (shownDouble == isDouble) return;
        shownDouble = isDouble;
        button.NormalSprite = isDouble ? doubleLook : normalLook;
        if (button.Target is UITexture image) image.Sprite = button.NormalSprite;
        mark.Color = isDouble ? markOn : markOff;
    }
}
