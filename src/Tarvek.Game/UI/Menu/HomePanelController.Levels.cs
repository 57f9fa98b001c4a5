using System.Globalization;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;

namespace Tarvek.Game.UI.Menu;

public sealed partial class HomePanelController
{
    /// <summary>From this many cleared levels on, the map opens scrolled to the next level to play.</summary>
    public const int LevelsBeforeScrolling = 12;
    public const float SpringStrength = 100f;
    /// <summary>The strip's travel: from its start at 0 to where the last level sits near the right edge.</summary>
    public const float StripMinX = -2320f, StripMaxX = 0f;
    public const string LevelButtonTemplate = "UI/LevelButton";

    private ScrollStrip strip = null!;

    /// <summary>Makes every level button anew from the progress of now, then glides the map to the next level.</summary>
    public void SetLevelButton()
    {
        var template = Master.GetTemplate(LevelButtonTemplate)!;
        int lastLevel = MenuProgress.LastLevel(Master.LevelData!);
        float x = 0f;
        var slots = levelButtons.Transform;
        for (int i = 0; i < slots.ChildCount; i++)
        {
            var slot = slots.GetChild(i);
            if (slot.ChildCount > 0) GameObject.Destroy(slot.GetChild(0).GameObject);
            int n = int.Parse(slot.GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture);
            var button = template.Instantiate(slot);
            button.Name = "LevelSelect_" + slot.GameObject.Name;
            button.GetComponent<LevelButton>()!.SetAttribute(n);
            if (n == lastLevel + 1) x = slot.LocalPosition.X;
        }
        if (lastLevel >= LevelsBeforeScrolling) strip.SpringTo(-x, SpringStrength);
    }

    /// <summary>The map never leaves its range: past either end it stops dead at that end.</summary>
    private void ClampStrip()
    {
        float at = strip.Position;
        if (at <= StripMaxX && at >= StripMinX) return;
        strip.StopSpring();
        strip.MoveTo(at > StripMaxX ? StripMaxX : StripMinX);
    }
}
