namespace Tarvek.Engine;

/// <summary>A value from 0 to 1 shown by the fill of a foreground image.</summary>
public sealed class Slider : Component
{
    private float value;

    public UITexture? Foreground { get; set; }

    public float Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(float.IsNaN(value) ? this.value : value, 0f, 1f);
            if (Foreground != null) Foreground.FillAmount = this.value;
        }
    }

    protected internal override void Awake()
    {
        if (Foreground != null) Foreground.FillAmount = value;
    }
}
