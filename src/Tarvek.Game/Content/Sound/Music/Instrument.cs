using Tarvek.Game.Content.Sound.Synth;

namespace Tarvek.Game.Content.Sound.Music;

/// <summary>
/// Turns one pattern event into a synth voice: a melodic instrument plays the note name it is given for as long
/// as the note is held, then fades over its voice's decay; a drum kit maps letters to fixed hits.
/// </summary>
public sealed class Instrument
{
    private readonly SfxParams? melodicVoice;
    private readonly IReadOnlyDictionary<string, SfxParams>? kit;

    private Instrument(SfxParams? melodicVoice, IReadOnlyDictionary<string, SfxParams>? kit)
    {
        this.melodicVoice = melodicVoice;
        this.kit = kit;
    }

    public static Instrument Melodic(SfxParams voice) => new(voice, null);

    public static Instrument Drums(IReadOnlyDictionary<string, SfxParams> kit) => new(null, kit);

    /// <param name="seed">Varies the noise from hit to hit while keeping every render identical.</param>
    public SfxParams VoiceFor(string token, float heldSeconds, int seed)
    {
        if (melodicVoice != null)
            return melodicVoice with
            {
                Frequency = NotePitch.Frequency(token),
                Sustain = MathF.Max(0f, heldSeconds - melodicVoice.Attack),
                Seed = seed,
            };
        if (kit!.TryGetValue(token, out var hit)) return hit with { Seed = seed };
        throw new FormatException($"The drum kit has no hit '{token}'.");
    }
}
