using Tarvek.Engine;

namespace Tarvek.Game.UI.Preferences;

/// <summary>
/// A slider the pointer sets: pressing or dragging puts its value under the pointer, and letting go hands the value
/// to <see cref="onReleased"/> (the settings dialog stores it and plays a sample).
/// </summary>
public sealed class VolumeSlider : Component, IOnPress, IOnDrag
{
    public Slider slider = null!;
    public float width;
    public Action<float>? onChanged, onReleased;

    void IOnPress.OnPress(bool pressed)
    {
        if (pressed) FollowPointer();
        else onReleased?.Invoke(slider.Value);
    }

    void IOnDrag.OnDrag(System.Numerics.Vector2 delta) => FollowPointer();

    /// <summary>The interface cameras rest on the world origin, so design pixels map straight onto the dialog root.</summary>
    private void FollowPointer()
    {
        float pointerX = Input.pointerPosition.X - Camera.DesignWidth / 2f;
        float left = Transform.Position.X * 100f - width / 2f;
        slider.Value = (pointerX - left) / width;
        onChanged?.Invoke(slider.Value);
    }
}
