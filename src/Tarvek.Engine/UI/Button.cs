namespace Tarvek.Engine;

/// <summary>
/// Gives a widget normal, hover, pressed and disabled looks (tints multiplied into its colour, and optionally a sprite
/// per state) and calls its <see cref="OnClick"/> handlers when clicked. The button's hit area is the object's
/// collider; without one it is the target widget's rectangle. A disabled button takes no touches at all: it dims to
/// <see cref="DisabledColor"/> (alpha 0.6 by default) and switches its collider off.
/// </summary>
public sealed class Button : Component, IOnPress, IOnClick, IOnHover
{
    private bool isEnabled = true;
    private bool pressed, hovered;

    /// <summary>The widget whose look changes; by default the first widget on this object or below it.</summary>
    public Widget? Target { get; set; }

    public Color NormalColor { get; set; } = Color.White;
    public Color HoverColor { get; set; } = new(0.92f, 0.92f, 0.92f, 1f);
    public Color PressedColor { get; set; } = new(0.72f, 0.72f, 0.72f, 1f);
    public Color DisabledColor { get; set; } = new(1f, 1f, 1f, 0.6f);

    /// <summary>Sprites per state for a target image; a state without one keeps the normal sprite.</summary>
    public Sprite? NormalSprite { get; set; }
    public Sprite? HoverSprite { get; set; }
    public Sprite? PressedSprite { get; set; }
    public Sprite? DisabledSprite { get; set; }

    /// <summary>Called in order on every click while the button is enabled.</summary>
    public List<Action> OnClick { get; } = new();

    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            if (isEnabled == value) return;
            isEnabled = value;
            if (!value) pressed = hovered = false;
            if (GameObject == null) return; // set before the button was added; Awake applies it
            SyncCollider();
            ApplyLook();
        }
    }

    public bool IsPressed => pressed;

    protected internal override void Awake()
    {
        Target ??= GameObject.GetComponentInChildren<Widget>(includeInactive: true);
        if (NormalSprite == null && Target is UITexture image) NormalSprite = image.Sprite;
        if (!isEnabled) SyncCollider();
        ApplyLook();
    }

    /// <summary>Disabled buttons follow the game's rule: dimmed, with their touch collider off for every touch query.</summary>
    private void SyncCollider()
    {
        var collider = GetComponent<Collider2D>();
        if (collider != null) collider.Enabled = isEnabled;
    }

    protected internal override void OnDisable()
    {
        pressed = hovered = false;
        ApplyLook();
    }

    void IOnPress.OnPress(bool isPressed)
    {
        pressed = isPressed && isEnabled;
        ApplyLook();
    }

    void IOnHover.OnHover(bool over)
    {
        hovered = over && isEnabled;
        ApplyLook();
    }

    void IOnClick.OnClick()
    {
        if (!isEnabled) return;
        for (int i = 0; i < OnClick.Count; i++) OnClick[i]();
    }

    private void ApplyLook()
    {
        if (Target == null) return;
        Target.StateTint = !isEnabled ? DisabledColor : pressed ? PressedColor : hovered ? HoverColor : NormalColor;
        if (Target is not UITexture image) return;
        var sprite = !isEnabled ? DisabledSprite : pressed ? PressedSprite : hovered ? HoverSprite : null;
        var chosen = sprite ?? NormalSprite;
        if (chosen != null) image.Sprite = chosen;
    }
}
