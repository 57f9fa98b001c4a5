using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.Battle;

/// <summary>
/// The ice over a frozen soldier or enemy: the freeze sound, the ice filling in, and the thaw once the time is up.
/// The thaw belongs to the frozen character, so it never comes if the character is gone first. Characters hand in
/// a thaw they keep, so a freeze allocates nothing.
/// </summary>
public static class FreezeOverlay
{
    private const float FillSeconds = 0.6f, SoundVolume = 0.7f;

    public static void Freeze(Component character, UITexture ice, float time, Action thaw)
    {
        Master.Audio?.PlaySound("snd_freeze", SoundVolume);
        ice.GameObject.SetActive(true);
        Master.Effect?.Fill(ice, FillSeconds, 0f, 1f, null);
        Master.WaitAndDo(time, thaw, character, false);
    }

    /// <summary>The end of a thaw: the character moves at its own pace again and the ice is gone.</summary>
    public static void Thaw(UITexture ice, Animator animator)
    {
        animator.Speed = 1f;
        ice.GameObject.SetActive(false);
    }
}
