using Tarvek.Engine;

namespace Tarvek.Game.Services;

/// <summary>
/// The player's two volume sliders, kept in whole percent. They scale the music and the effects under the on/off
/// switches: switching a channel off keeps its volume, and a volume of 0 leaves the switch as it was.
/// </summary>
public sealed partial class AudioController
{
    public const string KeyMusicVolume = "MusicVolume";
    public const string KeySoundVolume = "SoundVolume";
    private const int FullPercent = 100;

    /// <summary>0 to 1.</summary>
    public float musicVolume = 1f, soundVolume = 1f;

    /// <summary>The volume the playing music was asked for, before the slider scales it.</summary>
    private float musicRequested = 1f;

    private void ReadVolumes()
    {
        musicVolume = Percent(KeyMusicVolume);
        soundVolume = Percent(KeySoundVolume);
    }

    public void SetMusicVolume(float volume)
    {
        musicVolume = Store(KeyMusicVolume, volume);
        ApplyVolumes();
    }

    public void SetSoundVolume(float volume)
    {
        soundVolume = Store(KeySoundVolume, volume);
        ApplyVolumes();
    }

    /// <summary>Stores the volume in whole percent and returns it as stored.</summary>
    private static float Store(string key, float volume)
    {
        int percent = (int)MathF.Round(Math.Clamp(volume, 0f, 1f) * FullPercent);
        Settings.SetInt(key, percent);
        Settings.Save();
        return percent / (float)FullPercent;
    }

    private static float Percent(string key) => Math.Clamp(Settings.GetInt(key, FullPercent), 0, FullPercent) / (float)FullPercent;

    private void ApplyVolumes()
    {
        audioSource_Background!.Volume = musicRequested * musicVolume;
        audioSource_OneShot!.Volume = soundVolume;
    }
}
