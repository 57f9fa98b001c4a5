namespace Tarvek.Game;

public sealed partial class Master
{
    /// <summary>The click every button tap plays.</summary>
    public static void PlaySoundButtonClick() => Audio?.PlaySound("snd_click", 0.3f);
}
