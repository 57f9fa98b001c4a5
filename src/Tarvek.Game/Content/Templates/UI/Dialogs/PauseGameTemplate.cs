using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.Content.Templates.UI.Dialogs;

/// <summary>
/// "UI/Dialogs/PauseGame": "Paused" over a framed box with Resume, Menu, Replay and Songs stacked in the middle and the
/// sound and music switches and the settings below; each switch shows its "on" symbol over its "off" one. The keys
/// of the battle are listed beside it.
/// </summary>
public static class PauseGameTemplate
{
    private const int ButtonWidth = 260, ButtonHeight = 60;

    public static void Register() => Tarvek.Engine.Templates.Register("Prefabs/UI/Dialogs/" + UIController.Dialog.ListDialogs.PauseGame, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = ScreenParts.DialogRoot("PauseGame", parent);
        var dialog = new PauseGameDialog();
        ScreenParts.Frame(root, 400, 500);
        ScreenParts.Title(root, "Paused", new Vector2(0f, 205f));

        ScreenParts.CaptionButton(root, "ResumeButton", "Green", "Resume", "Play", new Vector2(0f, 135f), ButtonWidth, ButtonHeight,
            dialog.ResumeButton_OnClick);
        ScreenParts.CaptionButton(root, "MenuButton", "Blue", "Menu", "Home", new Vector2(0f, 63f), ButtonWidth, ButtonHeight,
            dialog.MenuButton_OnClick);
        ScreenParts.CaptionButton(root, "ReplayButton", "Orange", "Replay", "Replay", new Vector2(0f, -9f), ButtonWidth,
            ButtonHeight, dialog.ReplayButton_OnClick);
        ScreenParts.CaptionButton(root, "SongsButton", "Blue", "Songs", "MusicOn", new Vector2(0f, -81f), ButtonWidth,
            ButtonHeight, dialog.SongsButton_OnClick);

        AudioSwitch(root, dialog, PauseGameDialog.SoundButtonName, "StatusSoundLabel", "Sound", new Vector2(-90f, -175f));
        AudioSwitch(root, dialog, PauseGameDialog.MusicButtonName, "StatusMusicLabel", "Music", new Vector2(0f, -175f));
        ScreenParts.SymbolButton(root, "SettingsButton", "Grey", "Settings", new Vector2(90f, -175f), 72, dialog.SettingsButton_OnClick);
        KeyLegend.Build(root, new Vector2(400f, 0f));

        root.AddComponent(dialog);
        return root;
    }

    private static void AudioSwitch(GameObject root, PauseGameDialog dialog, string buttonName, string statusName, string symbol,
        Vector2 position)
    {
        var button = ScreenParts.SymbolButton(root, buttonName, "Grey", symbol + "Off", position, 72, null);
        button.OnClick.Add(() => dialog.ChangeStatusAudioButton_OnClick(button.GameObject));
        // Covers the "off" symbol while the channel is on.
        ScreenParts.Icon(button.GameObject, statusName, ArtPaths.Symbol(symbol + "On"), Vector2.Zero, 40f, depth: 3);
    }
}
