namespace Tarvek.Game.Content.Sound.Music;

/// <summary>
/// How loud the music sits. The sound effects are scaled by their peaks and land between 0.15 and 0.30 root mean
/// square (about -13 dBFS in the middle); every track is scaled to 0.11 (-19 dBFS), so a shot, a coin or a death
/// stands about 6 dB, twice the amplitude, above the music: clearly on top of it without the music vanishing.
/// </summary>
public static class MusicLevel
{
    public const float Loudness = 0.11f;
}
