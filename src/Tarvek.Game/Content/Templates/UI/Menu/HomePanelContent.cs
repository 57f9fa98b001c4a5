using System.Globalization;
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Hud;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.Content.Templates.UI.Menu;

/// <summary>
/// The home panel: the framed level map on a draggable, clipped strip, and below it the free-reward entry on the
/// left and the sound and music switches on the right. The marker of a waiting quest reward sits on the corner of
/// the menu's Quests button.
/// </summary>
public static class HomePanelContent
{
    private static readonly Vector2 MapCentre = new(0f, 30f);
    private const float BottomRowY = -232f;
    private const int FrameWidth = LevelMapLayout.WindowWidth + 16, FrameHeight = LevelMapLayout.WindowHeight + 16;

    public static void Build(GameObject panel)
    {
        var home = new HomePanelController();
        Ui.Image(panel, "MapFrame", Resources.Load<Sprite>(ArtPaths.Panel(FrameWidth, FrameHeight)), MapCentre,
            new Vector2(FrameWidth, FrameHeight));
        BuildStrip(panel);
        BuildFreeReward(panel, home);
        AudioSwitchButton.Build(panel, AudioSwitches.SoundButtonName, new Vector2(530f, BottomRowY), home.ToggleAudioSettingButton_OnClick);
        AudioSwitchButton.Build(panel, AudioSwitches.MusicButtonName, new Vector2(596f, BottomRowY), home.ToggleAudioSettingButton_OnClick);
        BuildQuestAlert(panel);
        panel.AddComponent(home);
    }

    private static void BuildStrip(GameObject panel)
    {
        var holder = Ui.Object(panel, "LevelMap", MapCentre + new Vector2(LevelMapLayout.OriginShift, 0f));
        var strip = Ui.Strip(holder, "LevelSelect", Vector2.Zero, LevelMapLayout.Window, HomePanelController.StripMinX,
            HomePanelController.StripMaxX, depth: 1);
        var mapSize = new Vector2(LevelMapLayout.MapWidth, LevelMapLayout.WindowHeight);
        var map = Ui.Image(strip.GameObject, "Map", Resources.Load<Sprite>(ArtPaths.LevelMap),
            new Vector2(LevelMapLayout.MapLeft + mapSize.X / 2f, 0f), mapSize);
        // The bare map takes touches too, so a drag anywhere on it moves the strip.
        map.GameObject.AddComponent(new BoxCollider2D { Size = mapSize });

        var slots = Ui.Object(strip.GameObject, "LevelButtons", Vector2.Zero);
        for (int n = 1; n <= LevelMapLayout.Slots; n++)
            Ui.Object(slots, n.ToString(CultureInfo.InvariantCulture), LevelMapLayout.Slot(n));
    }

    private static void BuildFreeReward(GameObject panel, HomePanelController home)
    {
        var entry = ScreenParts.CaptionButton(panel, "FreeReward", "Orange", "Free reward", "Gift", new Vector2(-455f, BottomRowY), 310, 64,
            home.FreeRewardButton_OnClick);
        var caption = Master.GetChildByName(entry.GameObject, "Caption")!;
        caption.Name = "FreeRewardTitle";
        const float swell = 1.12f;
        caption.AddComponent(new ScalePingPong { from = Vector3.One, to = new Vector3(swell, swell, 1f), duration = 0.4f }).Enabled = false;
        // At its largest the moving caption still keeps inside the button.
        var text = caption.GetComponent<Label>()!;
        text.WrapWidth /= swell;
    }

    private static void BuildQuestAlert(GameObject panel)
    {
        var questButton = MenuPanelButtons.Position(2) - MenuScene.PanelOrigin;
        var alert = Ui.Image(panel, "AlertQuestCompleteIcon", Resources.Load<Sprite>(ArtPaths.Button("Red", 32, 32)),
            questButton + new Vector2(96f, 30f), new Vector2(32f, 32f), depth: 8);
        ScreenParts.Text(alert.GameObject, "Mark", "!", new Vector2(0f, 2f), 20f, Color.White, depth: 9);
        alert.GameObject.SetActive(false);
    }
}
