/*
 * Checks that the publisher's sound manager plays through the game's own audio controller, sharing
 * its two sources, its on/off switches and their stored settings. Each test builds a ServicesWorld
 * whose seed installs a recording device and writes the switches before the scene loads. It then
 * drives the publisher's manager and reads the outcome from the recorded voices, Master.Audio or
 * the settings store. Disposing the world clears the static instances of both sides for the next
 * test.
 */
using Tarvek.Engine;
using Tarvek.Game.Content.Sound;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher.Sound;
using Tarvek.Game.Services;
using Tarvek.Tests.Shared;

namespace Tarvek.Game.Tests.Services.Ads;

public class PublisherSoundTests
{
    private readonly RecordingAudioDevice device = new();

    private ServicesWorld World(bool musicOn = true, bool soundOn = true)
    {
        var world = new ServicesWorld(seed: store =>
        {
            Audio.UseDevice(device);
            store.SetInt(AudioController.KeyIsBackgroundMusicOn, musicOn ? 1 : 0);
            store.SetInt(AudioController.KeyIsSoundOn, soundOn ? 1 : 0);
        });
        // Added after the world is built because the ServicesWorld constructor clears the
        // providers, so an earlier registration would be lost.
        Resources.AddProvider(new SoundResourceProvider());
        return world;
    }

    [Fact]
    public void ThePublishersSoundPlaysOnTheGamesOwnTwoChannels()
    {
        using var world = World();
        var sound = Pelako_SoundManager.Instance!;

        Assert.Same(Master.Audio!.audioSource_Background, sound.audioSourceMusic);
        Assert.Same(Master.Audio!.audioSource_OneShot, sound.audioSourceSfx);
        sound.PlayMusic(Pelako_SoundManager.AudioFileType.BackgroundMusic);
        // The repeated call must not open a second voice: the list below holds the music once.
        sound.PlayMusic(Pelako_SoundManager.AudioFileType.BackgroundMusic);
        sound.PlaySound(Pelako_SoundManager.AudioFileType.ButtonClick);

        Assert.Equal(new[] { ("BackgroundMusic", true), ("ButtonClick", false) }, device.Voices.Select(v => (v.Clip.Name, v.Loop)));
        Assert.Equal("BackgroundMusic", sound.audioSourceMusic!.Clip!.Name);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void ASwitchThePlayerTurnedOffKeepsThePublishersSoundOffToo(bool musicOn, bool soundOn)
    {
        using var world = World(musicOn, soundOn);
        var sound = Pelako_SoundManager.Instance!;

        sound.PlayMusic(Pelako_SoundManager.AudioFileType.BackgroundMusic);
        sound.PlaySound(Pelako_SoundManager.AudioFileType.ButtonClick);

        Assert.Equal((!musicOn, !soundOn), (sound.bMutedMusic, sound.bMutedSfx));
        // With its switch off, a channel opens no voice here, rather than a silent one.
        Assert.Equal(musicOn, device.Voices.Any(v => v.Clip.Name == "BackgroundMusic"));
        Assert.Equal(soundOn, device.Voices.Any(v => v.Clip.Name == "ButtonClick"));
    }

    [Fact]
    public void MutingThroughThePublisherIsThePlayersOwnSwitchAndIsKept()
    {
        using var world = World();
        var sound = Pelako_SoundManager.Instance!;

        sound.MuteMusic(true);
        sound.MuteSfx(true);
        Assert.Equal((false, false), (Master.Audio!.isBackgroundMusicOn, Master.Audio!.isSoundOn));
        // The fallback of 1 means that a 0 can only come from the stored switch.
        Assert.Equal(0, world.Host.Settings.GetInt(AudioController.KeyIsBackgroundMusicOn, 1));

        sound.MuteMusic(false);
        Assert.True(Master.Audio!.isBackgroundMusicOn);
        Assert.False(Master.Audio!.audioSource_Background!.Mute);
        Assert.True(Master.Audio!.audioSource_OneShot!.Mute);
    }
}
