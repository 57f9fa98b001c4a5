/*
 * Checks the static audio output, its channels and the sources on objects through the voices that
 * reach a recording device. The constructor installs that device and resets the master volume and
 * mute, because static settings would otherwise carry over from test to test; Dispose swaps in the
 * null device. Tests start sounds and read back each voice's volume, which is the sound's own
 * volume times those of its channel and the master, or zero under a mute.
 */
using Tarvek.Tests.Shared;
using AudioOutput = Tarvek.Engine.Audio;

namespace Tarvek.Engine.Tests.Audio;

public class AudioTests : IDisposable
{
    private readonly HeadlessHost host = new(frameDelta: 0.1f);
    private readonly RecordingAudioDevice device = new();
    /// <summary>
    /// 44100 * 4 samples at 44100 a second last four seconds; the test without a device depends on
    /// that length. The two effects last 0.1 s.
    /// </summary>
    private static readonly AudioClip Music = new("bg_menu", new float[44100 * 4], 44100);
    private static readonly AudioClip Click = new("snd_click", new float[4410], 44100);
    private static readonly AudioClip Gold = new("snd_getGold", new float[4410], 44100);

    public AudioTests()
    {
        AudioOutput.UseDevice(device);
        AudioOutput.Volume = 1f;
        AudioOutput.Mute = false;
    }

    /// <summary>
    /// The null device goes in before the host is disposed, so the static output does not keep this
    /// test's recorder.
    /// </summary>
    public void Dispose()
    {
        AudioOutput.UseDevice(NullAudioDevice.Instance);
        host.Dispose();
    }

    [Fact]
    public void MusicLoopsAtItsVolumeAndARestartReplacesIt()
    {
        AudioOutput.PlayMusic(Music, 0.7f);
        var first = Assert.Single(device.Playing);
        Assert.True(first.Loop);
        Assert.Equal(0.7f, first.Volume, 4);
        Assert.True(AudioOutput.Music.IsPlaying);

        // The same clip again still ends the old voice and starts another, rather than changing
        // the volume of the one that plays.
        AudioOutput.PlayMusic(Music, 1f);
        Assert.False(first.Playing);
        Assert.Single(device.Playing);
        AudioOutput.StopMusic();
        Assert.Empty(device.Playing);
        Assert.False(AudioOutput.Music.IsPlaying);
    }

    [Fact]
    public void OneShotsOverlapEachAtItsOwnVolume()
    {
        AudioOutput.Effects.Volume = 0.5f;
        AudioOutput.PlayOneShot(Click, 0.3f);
        AudioOutput.PlayOneShot(Click, 1f);
        AudioOutput.PlayOneShot(Gold);
        // 0.5 * 0.3 = 0.15 and 0.5 * 1 = 0.5; Gold, given no volume, plays at the channel's 0.5,
        // so the default is 1.
        Assert.Equal(new[] { 0.15f, 0.5f, 0.5f }, device.Playing.Select(v => v.Volume));
        Assert.Equal(3, AudioOutput.Effects.OneShotCount);
        device.Finish(Click);
        // Both Click voices have ended, leaving Gold. The count has to be right without a call to
        // Update in between.
        Assert.Equal(1, AudioOutput.Effects.OneShotCount);
    }

    [Fact]
    public void MuteSilencesWhatIsPlayingAtOnceWithoutStoppingIt()
    {
        AudioOutput.PlayMusic(Music, 0.8f);
        AudioOutput.PlayOneShot(Click, 0.5f);
        AudioOutput.Effects.Mute = true;
        Assert.Equal(new[] { 0.8f, 0f }, device.Playing.Select(v => v.Volume));
        AudioOutput.Effects.Mute = false;
        Assert.Equal(new[] { 0.8f, 0.5f }, device.Playing.Select(v => v.Volume));
        Assert.Equal(2, device.Voices.Count); // unmuting resumes, it does not replay

        AudioOutput.Mute = true;
        // A sound started under a mute still gets a voice, at volume zero, and becomes audible
        // once the mute is lifted.
        AudioOutput.PlayOneShot(Gold);
        Assert.All(device.Playing, v => Assert.Equal(0f, v.Volume));
        AudioOutput.Mute = false;
        AudioOutput.Volume = 0.5f;
        // The halved master applies to all three: 0.8, 0.5 and 1 become 0.4, 0.25 and 0.5.
        Assert.Equal(new[] { 0.4f, 0.25f, 0.5f }, device.Playing.Select(v => v.Volume));
    }

    [Fact]
    public void StopAllCutsEveryChannelIncludingSourcesOnObjects()
    {
        var source = new GameObject("Jammer").AddComponent<AudioSource>();
        source.Clip = Gold;
        source.Loop = true;
        source.Play();
        AudioOutput.PlayMusic(Music);
        AudioOutput.PlayOneShot(Click);
        Assert.Equal(3, device.Playing.Count());
        AudioOutput.StopAll();
        Assert.Empty(device.Playing);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void SwitchingASourceOffAndOnCutsItsOneShots()
    {
        var source = new GameObject("Audio").AddComponent<AudioSource>();
        source.PlayOneShot(Click);
        source.PlayOneShot(Gold);
        source.Enabled = false;
        Assert.Empty(device.Playing);
        source.PlayOneShot(Click); // a disabled source stays silent
        // Enabling must neither resume the two sounds that were cut nor start the one asked for
        // while the source was off.
        source.Enabled = true;
        Assert.Empty(device.Playing);
        source.PlayOneShot(Click);
        Assert.Single(device.Playing);
    }

    [Fact]
    public void DestroyingTheObjectStopsItsSource()
    {
        var obj = new GameObject("Enemy09");
        var source = obj.AddComponent<AudioSource>();
        source.Clip = Gold;
        source.Loop = true;
        source.Play();
        host.Step();
        GameObject.Destroy(obj);
        // The step carries out the destruction, which ends the looping voice; nothing else here
        // would stop it.
        host.Step();
        Assert.Empty(device.Playing);
    }

    /// <summary>
    /// Against the four-second clip, a loop still plays after 6 s, while a single pass plays at 3.5
    /// s and is over at 4.5 s. With no voice to ask, the playing state has to follow from the time
    /// stepped.
    /// </summary>
    [Theory]
    [InlineData(true, 6f, true)]
    [InlineData(false, 3.5f, true)]
    [InlineData(false, 4.5f, false)]
    public void WithoutASoundCardPlayingStateStillFollowsTheClip(bool loop, float seconds, bool expectPlaying)
    {
        AudioOutput.UseDevice(NullAudioDevice.Instance);
        var channel = new AudioChannel { Clip = Music, Loop = loop }; // four seconds long
        channel.Play();
        AudioOutput.PlayOneShot(Gold); // no device: nothing to play, nothing thrown
        host.StepSeconds(seconds);
        Assert.Equal(expectPlaying, channel.IsPlaying);
    }

    [Fact]
    public void UpdateForgetsVoicesThatEnded()
    {
        var channel = new AudioChannel();
        channel.PlayOneShot(Click);
        device.Finish(Click);
        // Drops the ended voice from the channel. The recorder would accept a volume for it all
        // the same, so a reading of 0.3 below would show that the channel still held it.
        AudioOutput.Update();
        AudioOutput.Volume = 0.3f; // must not reach the ended voice
        Assert.Equal(1f, device.Voices[0].Volume);
    }
}
