using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game.UI.Hud;

/// <summary>
/// A looping back-and-forth effect that runs only while the component is enabled, on the game clock (so it waits
/// while the battle is paused). Switching it off leaves the object as it was at that moment.
/// </summary>
public abstract class PingPongTween : Component
{
    /// <summary>Seconds for one way.</summary>
    public float duration = 0.25f;
    private float elapsed;

    protected override void OnEnable() => elapsed = 0f;

    protected override void Update()
    {
        elapsed += Time.deltaTime;
        float phase = elapsed / duration % 2f;
        Apply(phase <= 1f ? phase : 2f - phase);
    }

    /// <summary>Shows the effect at <paramref name="t"/>, 0 at the start value and 1 at the far end.</summary>
    protected abstract void Apply(float t);
}

/// <summary>Swings a widget's colour between two colours.</summary>
public sealed class ColorPingPong : PingPongTween
{
    public Color from = Color.White;
    public Color to = Color.White;
    private Widget? widget;

    protected override void Awake() => widget = GetComponent<Widget>();

    protected override void Apply(float t)
    {
        if (widget != null) widget.Color = Color.LerpUnclamped(from, to, t);
    }
}

/// <summary>Swings the object's local scale between two scales.</summary>
public sealed class ScalePingPong : PingPongTween
{
    public Vector3 from = Vector3.One;
    public Vector3 to = Vector3.One;

    protected override void Apply(float t) => Transform.LocalScale = Vector3.Lerp(from, to, t);
}
