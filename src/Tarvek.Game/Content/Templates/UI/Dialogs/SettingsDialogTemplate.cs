using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Preferences;

namespace Tarvek.Game.Content.Templates.UI.Dialogs;

/// <summary>
/// "UI/Dialogs/SettingsDialog": two volume sliders with their percentages, the full-screen, pause-on-focus and
/// frame-rate-limit switches with their state, "Reset progress" apart at the bottom left, and Done.
/// </summary>
public static class SettingsDialogTemplate
{
    public const string Name = SettingsDialog.TemplateName;
    private const float SliderWidth = 280f, LabelX = -200f, LabelWidth = 190f, ControlX = 40f, StateX = 230f;

    public static void Register() => Tarvek.Engine.Templates.Register("Prefabs/UI/Dialogs/" + Name, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = ScreenParts.DialogRoot(Name, parent);
        var dialog = new SettingsDialog();
        ScreenParts.Frame(root, 620, 520);
        ScreenParts.Title(root, "Settings", new Vector2(0f, 205f));

        dialog.musicSlider = VolumeRow(root, "Music", 140f, dialog.MusicVolume_OnChanged, dialog.MusicVolume_OnReleased, out dialog.musicValue);
        dialog.soundSlider = VolumeRow(root, "Sound", 78f, dialog.SoundVolume_OnChanged, dialog.SoundVolume_OnReleased, out dialog.soundValue);
        dialog.fullscreenState = SwitchRow(root, "Fullscreen", "Full screen", 16f, dialog.FullscreenButton_OnClick);
        dialog.pauseState = SwitchRow(root, "PauseOnFocus", "Pause when away", -46f, dialog.PauseOnFocusButton_OnClick);
        dialog.frameRateState = SwitchRow(root, "FrameRate", "Frame rate limit", -108f, dialog.FrameRateButton_OnClick);

        // Starting over is a rare step, not the dialog's answer: a smaller button than Done.
        ScreenParts.CaptionButton(root, "ResetProgressButton", "Red", "Start over", null, new Vector2(-150f, -195f), 190, 48,
            dialog.ResetProgressButton_OnClick);
        ScreenParts.CaptionButton(root, "CloseButton", "Green", "Done", "Play", new Vector2(165f, -195f), 190, 60,
            dialog.CloseButton_OnClick);
        root.AddComponent(dialog);
        return root;
    }

    private static Slider VolumeRow(GameObject root, string name, float y, Action<float> onChanged, Action<float> onReleased,
        out Label value)
    {
        RowLabel(root, name, name, y);
        var slider = Ui.Slider(root, name + "Slider", Resources.Load<Sprite>(ArtPaths.BarBack),
            Resources.Load<Sprite>(ArtPaths.BarFill("Yellow")), new Vector2(ControlX, y), new Vector2(SliderWidth, 24f), 1f, depth: 2);
        // Taller than the bar, so the finger need not hit the thin line.
        slider.GameObject.AddComponent(new BoxCollider2D { IsTrigger = true, Size = new Vector2(SliderWidth + 20f, 56f) });
        slider.GameObject.AddComponent(new VolumeSlider { slider = slider, width = SliderWidth, onChanged = onChanged, onReleased = onReleased });
        value = ScreenParts.Text(root, name + "Value", "100%", new Vector2(StateX, y), 24f, Color.White);
        return slider;
    }

    private static Label SwitchRow(GameObject root, string name, string caption, float y, Action onClick)
    {
        RowLabel(root, name, caption, y);
        ScreenParts.CaptionButton(root, name + "Button", "Blue", "Switch", null, new Vector2(ControlX, y), 180, 52, onClick);
        return ScreenParts.Text(root, name + "State", "On", new Vector2(StateX, y), 24f, ScreenParts.TitleColor);
    }

    /// <summary>A row's caption, shrunk if it must to stay between the frame's left edge and the row's control.</summary>
    private static void RowLabel(GameObject root, string name, string caption, float y)
    {
        var label = ScreenParts.Text(root, name + "Label", caption, new Vector2(LabelX, y), 24f, Color.White)
            .WithPivot(new Vector2(0.5f, 0.5f));
        label.Overflow = LabelOverflow.Shrink;
        label.WrapWidth = LabelWidth;
    }
}
