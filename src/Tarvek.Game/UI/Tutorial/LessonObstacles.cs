using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.UI.Tutorial;

/// <summary>
/// What a step must not cover where it can help it: every text and icon the player sees round the control it points
/// at, in design pixels. A control inside a dialog is read against that dialog; any other against its screen. The
/// lists are kept and refilled, so looking again allocates nothing once they have grown.
/// </summary>
public sealed class LessonObstacles
{
    /// <summary>Pictures up to this size are icons (stars, gems, faces); larger ones are backgrounds and frames.</summary>
    public const float IconSize = 140f;

    private readonly List<Widget> widgets = new();
    private readonly List<RectF> texts = new(), icons = new();

    public IReadOnlyList<RectF> Texts => texts;
    public IReadOnlyList<RectF> Icons => icons;

    public void Refill(GameObject? target)
    {
        texts.Clear();
        icons.Clear();
        var dialog = LessonCover.DialogHolding(target);
        if (dialog != null) Add(dialog);
        else
        {
            if (Master.UI.IsAlive()) Add(Master.UI!.uiRoot);
            if (Master.Gameplay.IsAlive()) Add(Master.Gameplay!.gameplayRoot);
        }
        if (PublisherScreen.IfBuilt is { } publisher) Add(publisher.GameObject);
    }

    private void Add(GameObject? root)
    {
        if (root == null || !root.ActiveInHierarchy) return;
        widgets.Clear();
        root.GetComponentsInChildren(widgets);
        for (int i = 0; i < widgets.Count; i++)
        {
            var widget = widgets[i];
            if (!IsSeen(widget)) continue;
            var rect = StepLayout.OnScreen(widget);
            if (widget is Label) texts.Add(rect);
            else if (rect.Width <= IconSize && rect.Height <= IconSize) icons.Add(rect);
        }
    }

    /// <summary>A text with something in it, or a picture, that is shown.</summary>
    private static bool IsSeen(Widget widget)
    {
        if (!widget.GameObject.ActiveInHierarchy || widget.DrawnSize == Vector2.Zero) return false;
        if (widget is Label label) return !string.IsNullOrWhiteSpace(label.Text);
        return widget is UITexture;
    }
}
