using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.Content.Templates.UI.Menu;

/// <summary>A sound or music switch: a grey button with the channel's symbol and a red "X" that is shown while it is off.</summary>
public static class AudioSwitchButton
{
    private static readonly Color MarkColor = new(1f, 0.35f, 0.3f, 1f);

    /// <summary>Builds the switch named <paramref name="name"/>; <paramref name="onClick"/> receives its object.</summary>
    public static UITexture Build(GameObject parent, string name, Vector2 position, Action<GameObject> onClick)
    {
        string symbol = name == AudioSwitches.SoundButtonName ? "SoundOn" : "MusicOn";
        var button = ScreenParts.SymbolButton(parent, name, "Grey", symbol, position, 56, null);
        button.OnClick.Add(() => onClick(button.GameObject));
        ScreenParts.Icon(button.GameObject, AudioSwitches.MarkName, ArtPaths.Symbol("Close"), Vector2.Zero, 48f, depth: 3)
            .WithColor(MarkColor).GameObject.SetActive(false);
        return (UITexture)button.Target!;
    }
}
