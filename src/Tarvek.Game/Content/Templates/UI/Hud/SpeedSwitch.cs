/*
 * Builds the speed button in its grey look and adds a SpeedMark component that holds the button,
 * its "x2" text and both sprites, so each look is loaded once, here. Clicks go straight to
 * BattleKeys.SpeedButton_OnClick.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Touch;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Hud;

namespace Tarvek.Game.Content.Templates.UI.Hud;

/// <summary>"SpeedButton" of the battle's top strip: switches double speed, as Space does, and shows which is on.</summary>
public static class SpeedSwitch
{
    private const int Size = 56;

    public static Button Build(GameObject root, Vector2 position)
    {
        // This one sprite is both the button's first face and SpeedMark's normalLook, so the two
        // agree from the start.
        var normal = Resources.Load<Sprite>(ArtPaths.Button("Grey", Size, Size));
        var button = Ui.Button(root, "SpeedButton", normal, position, new Vector2(Size, Size), BattleKeys.SpeedButton_OnClick, depth: 1);
        var mark = ScreenParts.Text(button.GameObject, "SpeedMark", "x2", new Vector2(0f, 2f), 30f, Color.White, depth: 2)
            .WithOutline(ScreenParts.TextOutline);
        button.GameObject.AddComponent(new SpeedMark
        {
            button = button,
            mark = mark,
            normalLook = normal,
            doubleLook = Resources.Load<Sprite>(ArtPaths.Button("Green", Size, Size)),
        });
        return button;
    }
}
