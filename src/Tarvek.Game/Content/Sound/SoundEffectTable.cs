/*
 * Describes the game's sound effects as data: a name maps to a SoundRecipe, which holds a peak
 * level and one or more layers. The static shapes come first, Build copies and adjusts them with
 * "with" expressions, and the weapon methods pair two layers through Gun, in a plain and an
 * upgraded form. Recipes keeps the finished table, and SoundCatalog puts the sounds folder before
 * the names and registers the Render methods, so filling the table synthesises nothing. Static
 * initialisers run from top to bottom, so the shapes must stay above Recipes.
 */
using Tarvek.Game.Content.Sound.Synth;

namespace Tarvek.Game.Content.Sound;

/// <summary>
/// Every sound effect of the game, by its name under "Audios/Sounds/". Levels are set per sound so that the
/// volumes the game plays them at (a click at 0.3, a machine gun at 0.1) land where they should.
/// </summary>
public static class SoundEffectTable
{
    /// <summary>
    /// Base for pitched, square-wave layers. A "with" expression copies it, so a sound can override
    /// fields without altering the others, but a change here reaches the sounds built on it that
    /// don't set that field themselves.
    /// </summary>
    private static readonly SfxParams Tone = new() { Wave = Waveform.Square, Attack = 0.002f };
    /// <summary>
    /// Base for the noise layers. Where a sound varies such a layer, the copy often takes another
    /// Seed as well as another Frequency.
    /// </summary>
    private static readonly SfxParams Hiss = new() { Wave = Waveform.Noise, Attack = 0.001f };
    /// <summary>
    /// Base for sine layers, low bodies as well as high chimes: snd_explosion uses it at 70,
    /// snd_buy at 2093.
    /// </summary>
    private static readonly SfxParams Thump = new() { Wave = Waveform.Sine, Attack = 0.001f };

    // Shared shapes for the jingles: a bright lead, a softer harmony and a round bass.
    private static readonly SfxParams JingleLead = Tone with { Duty = 0.5f, Attack = 0.004f, Decay = 0.09f, LowPassCutoff = 6000f };
    /// <summary>
    /// Sits under JingleLead by a Volume of 0.45 and a cutoff of 4500 against 6000. Like the other
    /// jingle shapes it sets no Frequency, since the pitches come from the note text given to Tune.
    /// </summary>
    private static readonly SfxParams JingleHarmony = Tone with { Duty = 0.25f, Attack = 0.004f, Decay = 0.09f, Volume = 0.45f, LowPassCutoff = 4500f };
    /// <summary>
    /// Has to be given the same step length as the lead it accompanies, or the two drift apart. In
    /// snd_unlockUnit both use 0.09, so C4, the seventh entry, falls at 6 x 0.09 = 0.54, together
    /// with the lead's second G5.
    /// </summary>
    private static readonly SfxParams JingleBass = new() { Wave = Waveform.Triangle, Attack = 0.004f, Decay = 0.12f, Volume = 0.8f };

    /// <summary>
    /// Built once, when the class is initialised. Moved above the shapes, this initialiser would
    /// run Build while they are still unset.
    /// </summary>
    public static IReadOnlyDictionary<string, SoundRecipe> Recipes { get; } = Build();

    /// <summary>
    /// Runs inside the static initialiser, so an exception here reaches the first user of the class
    /// as a TypeInitializationException. The locals hold shapes that several entries share or vary;
    /// the weapons have methods of their own below.
    /// </summary>
    private static Dictionary<string, SoundRecipe> Build()
    {
        // Low knock of the two placement sounds. snd_unitSet2 lowers it to 196 and raises the
        // chirp to 784, so the second sound is spread wider in pitch than the first.
        var unitSet = Tone with { Frequency = 220f, Slide = -6f, Sustain = 0.03f, Decay = 0.09f, Punch = 0.5f, LowPassCutoff = 2500f };
        // Noise click laid over the knock at offset 0. The high-pass at 1500 keeps it out of the
        // knock's range, which a low-pass closes at 2500.
        var unitSetClack = Hiss with { Frequency = 3000f, Sustain = 0.005f, Decay = 0.04f, HighPassCutoff = 1500f, Volume = 0.6f };
        // Enters at 0.05, while the knock is already fading. Attack, sustain and decay add up to
        // 0.072 here and 0.122 for the knock, so both end at 0.122; a longer decay would leave the
        // chirp sounding alone.
        var unitSetChirp = Tone with { Frequency = 660f, Duty = 0.3f, Sustain = 0.02f, Decay = 0.05f, Volume = 0.4f };

        // Voice of the three zombie deaths. The second is lower and slower in vibrato (180 and 7),
        // the third higher, faster and steeper in its fall (260, 11 and -2.2). It starts from a
        // bare SfxParams, so changes to Tone or Hiss do not reach it.
        var zombieGroan = new SfxParams
        {
            Wave = Waveform.Saw,
            Frequency = 220f,
            Slide = -1.5f,
            VibratoDepth = 0.1f,
            VibratoSpeed = 9f,
            Attack = 0.01f,
            Sustain = 0.2f,
            Decay = 0.3f,
            LowPassCutoff = 1200f,
            Resonance = 0.4f,
        };
        // Noise half of the zombie deaths. The variants take Seed 2 and 3 along with new
        // frequencies, and the second one starts 0.03 after its groan.
        var zombieSplat = Hiss with { Frequency = 500f, Sustain = 0.02f, Decay = 0.18f, DecayShape = 2f, LowPassCutoff = 2000f, Volume = 0.8f };

        // Played twice, at 0 and 0.12. One beep lasts 0.002 + 0.05 + 0.03 = 0.082, which leaves a
        // gap of 0.038; lengthening it by more than that would run the two together.
        var reloadAlert = Tone with { Frequency = 1320f, Sustain = 0.05f, Decay = 0.03f, HighPassCutoff = 500f };
        // Sounds at 0, 0.25 and 0.5. The third copy goes up to 1500 and doubles the sustain to
        // 0.08, which sets the final tick apart from the first two.
        var bombTick = Tone with { Frequency = 1100f, Sustain = 0.04f, Decay = 0.04f, HighPassCutoff = 300f };

        // The first number of an entry is its peak level; a layer's Volume only weighs it against
        // the others and may pass 1, as the 2.5 in snd_transition does. Names are matched by exact
        // case, and a name entered twice keeps the later recipe without an error. SoundCatalog
        // looks up snd_click and snd_defeat for its aliases, so renaming either here makes its
        // Build throw. Offsets can tie layers to a tune: the hiss in snd_getReward starts at 0.18,
        // where C7 falls after three steps of 0.06.
        return new Dictionary<string, SoundRecipe>(StringComparer.Ordinal)
        {
            // Interface
            ["snd_click"] = new(0.6f, Tone with
            {
                Frequency = 1800f,
                Duty = 0.25f,
                Slide = -2f,
                Attack = 0.001f,
                Sustain = 0.012f,
                Decay = 0.03f,
                HighPassCutoff = 400f,
            }),
            ["snd_showHideDialog"] = new(0.5f, Hiss with
            {
                Frequency = 2000f,
                Attack = 0.03f,
                Sustain = 0.04f,
                Decay = 0.1f,
                LowPassCutoff = 1200f,
                LowPassSweep = 4f,
                Resonance = 0.5f,
                HighPassCutoff = 300f,
            }),
            ["snd_transition"] = new(0.8f,
                new SoundLayer(0f, Hiss with
                {
                    Frequency = 700f,
                    Attack = 0.05f,
                    Sustain = 0.35f,
                    Decay = 0.15f,
                    LowPassCutoff = 900f,
                    LowPassSweep = 1f,
                    Resonance = 0.3f,
                    Volume = 2.5f,
                }),
                new SoundLayer(0.5f, Tone with { Frequency = 110f, Slide = -4f, Sustain = 0.02f, Decay = 0.15f, LowPassCutoff = 800f }),
                new SoundLayer(0.5f, Hiss with { Frequency = 300f, Sustain = 0.01f, Decay = 0.12f, LowPassCutoff = 1200f })),
            ["snd_showLevelTitle"] = new(0.6f,
                new SoundLayer(0f, Thump with { Frequency = 300f, Slide = 3f, Attack = 0.02f, Sustain = 0.12f, Decay = 0.12f }),
                new SoundLayer(0f, Hiss with
                {
                    Frequency = 3000f,
                    Attack = 0.05f,
                    Sustain = 0.05f,
                    Decay = 0.15f,
                    LowPassCutoff = 2000f,
                    LowPassSweep = 3f,
                    Volume = 0.4f,
                })),
            ["snd_ready"] = new(0.7f,
                new SoundLayer(0f, Tone with { Frequency = 659.3f, Sustain = 0.14f, Decay = 0.1f, Punch = 0.3f, LowPassCutoff = 5000f }),
                new SoundLayer(0f, Thump with { Frequency = 1318.5f, Sustain = 0.14f, Decay = 0.1f, Volume = 0.3f })),
            ["snd_go"] = new(0.8f,
                new SoundLayer(0f, Tone with
                {
                    Frequency = 880f,
                    ArpeggioMultiplier = 1.5f,
                    ArpeggioTime = 0.06f,
                    Sustain = 0.3f,
                    Decay = 0.2f,
                    Punch = 0.5f,
                    VibratoDepth = 0.01f,
                    VibratoSpeed = 6f,
                    LowPassCutoff = 6000f,
                }),
                new SoundLayer(0f, new SfxParams { Wave = Waveform.Saw, Frequency = 440f, ArpeggioMultiplier = 1.5f, ArpeggioTime = 0.06f, Sustain = 0.3f, Decay = 0.2f, Volume = 0.3f, LowPassCutoff = 3000f })),
            // The publisher's intro: a rising chime under the splash logo.
            ["snd_splash"] = new(0.7f,
            [
                ..SoundRecipe.Tune(JingleLead with { Duty = 0.25f }, 0.1f, "G5 C6 E6 G6 - - - -"),
                ..SoundRecipe.Tune(JingleBass, 0.1f, "C3 - - C4 - - - -"),
            ]),
            ["snd_specialDialog"] = new(0.6f,
            [
                ..SoundRecipe.Tune(Thump with { Attack = 0.003f, Decay = 0.4f }, 0.15f, "E6 B6 - -"),
                ..SoundRecipe.Tune(new SfxParams { Wave = Waveform.Triangle, Attack = 0.003f, Decay = 0.4f, Volume = 0.4f }, 0.15f, "E5 B5 - -"),
            ]),

            // Economy and rewards
            ["snd_getGold"] = new(0.7f, Tone with
            {
                Frequency = 1318.5f,
                Sustain = 0.05f,
                Punch = 0.5f,
                ArpeggioMultiplier = 1.335f,
                ArpeggioTime = 0.05f,
                Decay = 0.22f,
            }),
            ["snd_buy"] = new(0.75f,
                new SoundLayer(0f, Tone with
                {
                    Frequency = 1046.5f,
                    Sustain = 0.06f,
                    Punch = 0.4f,
                    ArpeggioMultiplier = 1.5f,
                    ArpeggioTime = 0.06f,
                    Decay = 0.2f,
                }),
                new SoundLayer(0f, Hiss with { Frequency = 6000f, Sustain = 0.005f, Decay = 0.04f, HighPassCutoff = 4000f, Volume = 0.3f }),
                new SoundLayer(0.09f, Thump with { Frequency = 2093f, Sustain = 0.03f, Decay = 0.25f, Volume = 0.5f })),
            ["snd_showStar"] = new(0.6f,
                new SoundLayer(0f, Thump with { Frequency = 1760f, Sustain = 0.04f, ArpeggioMultiplier = 1.5f, ArpeggioTime = 0.04f, Decay = 0.15f }),
                new SoundLayer(0f, Tone with { Frequency = 3520f, Duty = 0.125f, Sustain = 0.01f, Decay = 0.08f, Volume = 0.25f })),
            ["snd_getReward"] = new(0.75f,
            [
                ..SoundRecipe.Tune(JingleLead with { Duty = 0.25f }, 0.06f, "C6 E6 G6 C7 - - -"),
                new SoundLayer(0.18f, Hiss with { Frequency = 9000f, Attack = 0.02f, Sustain = 0.1f, Decay = 0.3f, HighPassCutoff = 6000f, Volume = 0.25f }),
            ]),
            ["snd_unlockUnit"] = new(0.8f,
            [
                ..SoundRecipe.Tune(JingleLead, 0.09f, "G4 C5 E5 G5 - E5 G5 - - - -"),
                ..SoundRecipe.Tune(JingleBass, 0.09f, "C3 - - - - - C4 - - - -"),
            ]),
            ["snd_victory_2"] = new(0.85f,
            [
                ..SoundRecipe.Tune(JingleLead, 0.11f, "C5 E5 G5 C6 - - - - -"),
                ..SoundRecipe.Tune(JingleHarmony, 0.11f, "G4 C5 E5 G5 - - - - -"),
                ..SoundRecipe.Tune(JingleBass, 0.11f, "C3 . . C3 - - - - -"),
            ]),
            ["snd_defeat"] = new(0.8f,
            [
                ..SoundRecipe.Tune(new SfxParams
                {
                    Wave = Waveform.Saw, Attack = 0.01f, Decay = 0.3f, LowPassCutoff = 1500f, VibratoDepth = 0.012f, VibratoSpeed = 5f,
                }, 0.28f, "G4 F#4 F4 E4 - - -"),
                ..SoundRecipe.Tune(JingleBass, 0.28f, "C3 B2 Bb2 A2 - - -"),
            ]),

            // Units
            ["snd_unitSet1"] = new(0.8f, new SoundLayer(0f, unitSet), new SoundLayer(0f, unitSetClack), new SoundLayer(0.05f, unitSetChirp)),
            ["snd_unitSet2"] = new(0.8f,
                new SoundLayer(0f, unitSet with { Frequency = 196f }),
                new SoundLayer(0f, unitSetClack with { Frequency = 2500f, Seed = 2 }),
                new SoundLayer(0.05f, unitSetChirp with { Frequency = 784f })),
            ["snd_unitNeedReload"] = new(0.6f, new SoundLayer(0f, reloadAlert), new SoundLayer(0.12f, reloadAlert)),
            ["snd_unitReload"] = new(0.75f,
                new SoundLayer(0f, Hiss with { Frequency = 5000f, Sustain = 0.004f, Decay = 0.025f, HighPassCutoff = 2500f }),
                new SoundLayer(0f, Tone with { Frequency = 900f, Slide = -10f, Sustain = 0.005f, Decay = 0.02f, Volume = 0.5f }),
                new SoundLayer(0.2f, Hiss with { Frequency = 3500f, Sustain = 0.006f, Decay = 0.04f, HighPassCutoff = 1800f, Seed = 2 }),
                new SoundLayer(0.2f, Tone with { Frequency = 420f, Slide = -8f, Sustain = 0.01f, Decay = 0.04f, Volume = 0.6f })),
            ["snd_unitDead"] = new(0.8f,
                new SoundLayer(0f, Tone with
                {
                    Frequency = 500f,
                    Duty = 0.35f,
                    Slide = -3f,
                    DeltaSlide = -2f,
                    VibratoDepth = 0.08f,
                    VibratoSpeed = 12f,
                    Sustain = 0.2f,
                    Decay = 0.35f,
                    LowPassCutoff = 3000f,
                }),
                new SoundLayer(0f, Hiss with { Frequency = 300f, Sustain = 0.02f, Decay = 0.2f, LowPassCutoff = 900f })),
            ["snd_freeze"] = new(0.7f,
                new SoundLayer(0f, new SfxParams
                {
                    Wave = Waveform.Triangle,
                    Frequency = 1800f,
                    Slide = 5f,
                    ArpeggioMultiplier = 1.5f,
                    ArpeggioTime = 0.05f,
                    RepeatTime = 0.1f,
                    VibratoDepth = 0.02f,
                    VibratoSpeed = 20f,
                    Attack = 0.005f,
                    Sustain = 0.3f,
                    Decay = 0.3f,
                }),
                new SoundLayer(0f, Hiss with
                {
                    Frequency = 8000f,
                    Attack = 0.05f,
                    Sustain = 0.2f,
                    Decay = 0.35f,
                    HighPassCutoff = 5000f,
                    Volume = 0.3f,
                })),

            // Unit weapons, one voice set per gun; the upgraded guns sound heavier
            ["UnitShoots/snd_unitShoot_01"] = Rifle(upgraded: false),
            ["UnitShoots/snd_unitShoot_01_upgraded"] = Rifle(upgraded: true),
            ["UnitShoots/snd_unitShoot_02"] = Zapper(upgraded: false),
            ["UnitShoots/snd_unitShoot_02_upgraded"] = Zapper(upgraded: true),
            ["UnitShoots/snd_unitShoot_03"] = Shotgun(upgraded: false),
            ["UnitShoots/snd_unitShoot_03_upgraded"] = Shotgun(upgraded: true),
            ["UnitShoots/snd_unitShoot_04"] = MachineGun(upgraded: false),
            ["UnitShoots/snd_unitShoot_04_upgraded"] = MachineGun(upgraded: true),
            ["UnitShoots/snd_unitShoot_05"] = Launcher(upgraded: false),
            ["UnitShoots/snd_unitShoot_05_upgraded"] = Launcher(upgraded: true),
            ["UnitShoots/snd_unitShoot_06"] = Flamer(upgraded: false),
            ["UnitShoots/snd_unitShoot_06_upgraded"] = Flamer(upgraded: true),
            ["UnitShoots/snd_unitShoot_07"] = Cannon(upgraded: false),
            ["UnitShoots/snd_unitShoot_07_upgraded"] = Cannon(upgraded: true),
            ["UnitShoots/snd_unitShoot_08"] = Tesla(upgraded: false),
            ["UnitShoots/snd_unitShoot_08_upgraded"] = Tesla(upgraded: true),
            ["snd_bulletHit"] = new(0.6f,
                new SoundLayer(0f, Hiss with { Frequency = 800f, Sustain = 0.005f, Decay = 0.06f, LowPassCutoff = 3000f }),
                new SoundLayer(0f, Tone with { Frequency = 200f, Slide = -6f, Sustain = 0.005f, Decay = 0.04f, Volume = 0.6f })),

            // Enemies
            ["snd_zombieDead1"] = new(0.8f, new SoundLayer(0f, zombieGroan), new SoundLayer(0f, zombieSplat)),
            ["snd_zombieDead2"] = new(0.8f,
                new SoundLayer(0f, zombieGroan with { Frequency = 180f, VibratoSpeed = 7f, Sustain = 0.25f }),
                new SoundLayer(0.03f, zombieSplat with { Seed = 2, Frequency = 420f })),
            ["snd_zombieDead3"] = new(0.8f,
                new SoundLayer(0f, zombieGroan with { Frequency = 260f, VibratoSpeed = 11f, Slide = -2.2f }),
                new SoundLayer(0f, zombieSplat with { Seed = 3, Frequency = 600f })),
            ["snd_enemy05_attack"] = new(0.8f,
                new SoundLayer(0f, Hiss with
                {
                    Frequency = 300f,
                    Attack = 0.05f,
                    Sustain = 0.1f,
                    Decay = 0.25f,
                    LowPassCutoff = 600f,
                    LowPassSweep = 3f,
                    Resonance = 0.6f,
                }),
                new SoundLayer(0.25f, Hiss with { Frequency = 200f, Sustain = 0.01f, Decay = 0.2f, LowPassCutoff = 900f, Seed = 2 })),
            ["snd_countdownBomb"] = new(0.6f,
                new SoundLayer(0f, bombTick),
                new SoundLayer(0.25f, bombTick),
                new SoundLayer(0.5f, bombTick with { Frequency = 1500f, Sustain = 0.08f })),

            // Blasts and skills
            ["snd_explosion"] = new(0.95f,
                new SoundLayer(0f, Hiss with
                {
                    Frequency = 180f,
                    Slide = -0.6f,
                    Punch = 0.9f,
                    Attack = 0.002f,
                    Sustain = 0.08f,
                    Decay = 1f,
                    DecayShape = 2.5f,
                    LowPassCutoff = 4000f,
                    LowPassSweep = -2.5f,
                }),
                new SoundLayer(0f, Thump with { Frequency = 70f, Slide = -1f, Sustain = 0.05f, Decay = 0.6f, DecayShape = 2f, Volume = 0.8f })),
            // The propeller climbs as the plane comes in and sinks as it passes, like a fly-by.
            ["snd_skill03_airplane"] = new(0.8f,
                new SoundLayer(0f, new SfxParams
                {
                    Wave = Waveform.Saw,
                    Frequency = 85f,
                    Slide = 0.3f,
                    DeltaSlide = -0.35f,
                    VibratoDepth = 0.04f,
                    VibratoSpeed = 25f,
                    Attack = 0.3f,
                    Sustain = 1.4f,
                    Decay = 0.6f,
                    LowPassCutoff = 900f,
                    Resonance = 0.3f,
                }),
                new SoundLayer(0f, Hiss with { Frequency = 900f, Attack = 0.3f, Sustain = 1.4f, Decay = 0.6f, LowPassCutoff = 1500f, Volume = 0.5f })),
        };
    }

    // A gun is a burst of noise (the crack) over a falling low tone (the body).
    private static SoundRecipe Gun(float peak, SfxParams crack, SfxParams body, params SoundLayer[] extra) =>
        new(peak, [new SoundLayer(0f, crack), new SoundLayer(0f, body), .. extra]);

    /// <summary>
    /// The upgraded form differs in length and weight, not in structure: it goes through the same
    /// Gun call with changed copies of the two shapes.
    /// </summary>
    private static SoundRecipe Rifle(bool upgraded)
    {
        // Outlasts the body: 0.001 + 0.01 + 0.14 = 0.151 against 0.072, so the shot's tail is
        // noise alone. The upgraded decay of 0.2 stretches it to 0.211.
        var crack = Hiss with { Frequency = 1200f, Punch = 0.6f, Sustain = 0.01f, Decay = 0.14f, DecayShape = 2f, LowPassCutoff = 7000f, LowPassSweep = -6f };
        // The upgrade drops this to 140 and raises its Volume from 0.6 to 0.8, which shifts the
        // balance towards the low tone.
        var body = Tone with { Frequency = 180f, Slide = -5f, Sustain = 0.01f, Decay = 0.06f, Volume = 0.6f, LowPassCutoff = 2000f };
        return upgraded
            ? Gun(0.85f, crack with { Decay = 0.2f, Seed = 2 }, body with { Frequency = 140f, Volume = 0.8f })
            : Gun(0.8f, crack, body);
    }

    /// <summary>
    /// Passes tones in both of Gun's places, so this weapon has no noise layer.
    /// </summary>
    private static SoundRecipe Zapper(bool upgraded)
    {
        var zap = Tone with { Frequency = 1600f, Duty = 0.2f, DutySweep = 0.8f, Slide = -5f, Sustain = 0.03f, Decay = 0.09f, LowPassCutoff = 8000f };
        // Starts at twice the zap's 1600 with the same Slide, an octave above it. The upgraded zap
        // starts at 1200 while this layer stays as it is, so there the two are no longer an octave
        // apart.
        var shine = Thump with { Frequency = 3200f, Slide = -5f, Sustain = 0.02f, Decay = 0.06f, Volume = 0.3f };
        // The upgrade switches the waveform to a saw and adds vibrato, so it differs in timbre as
        // well as in pitch and length.
        return upgraded
            ? Gun(0.75f, zap with { Wave = Waveform.Saw, Frequency = 1200f, VibratoDepth = 0.05f, VibratoSpeed = 35f, Decay = 0.14f }, shine)
            : Gun(0.7f, zap, shine);
    }

    private static SoundRecipe Shotgun(bool upgraded)
    {
        // Punch is 1 against the rifle's 0.6 and the decay is twice as long, for a total of 0.301;
        // the upgraded copy reaches 0.401.
        var crack = Hiss with { Frequency = 900f, Punch = 1f, Sustain = 0.02f, Decay = 0.28f, DecayShape = 2.2f, LowPassCutoff = 5000f, LowPassSweep = -4f };
        // Built on the sine shape where the rifle's body is a square. The upgrade lowers it to 90
        // and lengthens its decay to 0.2.
        var body = Thump with { Frequency = 110f, Slide = -3f, Sustain = 0.02f, Decay = 0.15f };
        return upgraded
            ? Gun(0.9f, crack with { Decay = 0.38f, Frequency = 700f, Seed = 2 }, body with { Frequency = 90f, Decay = 0.2f })
            : Gun(0.85f, crack, body);
    }

    /// <summary>
    /// Both forms keep a peak of 0.8, so the upgrade is told apart by its longer crack and its
    /// lower, stronger body rather than by level.
    /// </summary>
    private static SoundRecipe MachineGun(bool upgraded)
    {
        // Lasts only 0.056, or 0.076 when upgraded, which keeps shots in quick succession
        // distinct. The high-pass at 300 thins the noise below the pitch where the body starts.
        var crack = Hiss with { Frequency = 1500f, Sustain = 0.005f, Decay = 0.05f, LowPassCutoff = 8000f, HighPassCutoff = 300f };
        var body = Tone with { Frequency = 300f, Slide = -8f, Sustain = 0.005f, Decay = 0.03f, Volume = 0.5f, LowPassCutoff = 3000f };
        return upgraded
            ? Gun(0.8f, crack with { Decay = 0.07f, Seed = 2 }, body with { Frequency = 240f, Volume = 0.7f })
            : Gun(0.8f, crack, body);
    }

    /// <summary>
    /// The puff takes the crack's place in Gun. Both layers start at offset 0, so the order of
    /// those two arguments doesn't affect the timing.
    /// </summary>
    private static SoundRecipe Launcher(bool upgraded)
    {
        // Here the tone outlasts the noise, the reverse of the rifle: 0.221 against the puff's
        // 0.131. The upgrade keeps that relation, with 0.301 against 0.191.
        var body = Thump with { Frequency = 160f, Slide = -3f, Punch = 0.5f, Sustain = 0.02f, Decay = 0.2f };
        var puff = Hiss with { Frequency = 400f, Sustain = 0.01f, Decay = 0.12f, LowPassCutoff = 1500f, Volume = 0.7f };
        return upgraded
            ? Gun(0.9f, puff with { Decay = 0.18f, Seed = 2 }, body with { Frequency = 130f, Decay = 0.28f })
            : Gun(0.85f, puff, body);
    }

    /// <summary>
    /// Two noise layers with a slow attack instead of a crack and a falling tone, which gives a
    /// swell rather than a shot.
    /// </summary>
    private static SoundRecipe Flamer(bool upgraded)
    {
        // Attack, sustain and decay match the rumble's, so both layers last 0.43. Change these
        // times in both places, or one layer will trail the other.
        var roar = Hiss with
        {
            Frequency = 600f,
            VibratoDepth = 0.3f,
            VibratoSpeed = 17f,
            Attack = 0.03f,
            Sustain = 0.2f,
            Decay = 0.2f,
            LowPassCutoff = 1800f,
            Resonance = 0.5f,
        };
        // Seed 5 differs from the roar's in both forms, since the upgraded roar takes 2. With its
        // cutoff at 400 this layer fills in below the roar.
        var rumble = Hiss with { Frequency = 120f, Attack = 0.03f, Sustain = 0.2f, Decay = 0.2f, LowPassCutoff = 400f, Volume = 0.6f, Seed = 5 };
        // The sustain goes to 0.26 in both copies together, so they still end at the same moment,
        // now 0.49.
        return upgraded
            ? Gun(0.75f, roar with { LowPassCutoff = 2600f, Sustain = 0.26f, Seed = 2 }, rumble with { Sustain = 0.26f })
            : Gun(0.7f, roar, rumble);
    }

    /// <summary>
    /// The only weapon that uses Gun's extra layers.
    /// </summary>
    private static SoundRecipe Cannon(bool upgraded)
    {
        // The plain and the upgraded gun share this crack unchanged; the echo below is derived
        // from it, so an edit here alters that too.
        var crack = Hiss with { Frequency = 2000f, Punch = 1f, Sustain = 0.005f, Decay = 0.35f, DecayShape = 3f, LowPassCutoff = 9000f, LowPassSweep = -5f };
        var body = Tone with { Frequency = 90f, Slide = -2f, Sustain = 0.02f, Decay = 0.25f, LowPassCutoff = 600f };
        // Adds an echo of the crack at 0.12, quieter and duller. It copies the crack's length of
        // 0.356 and so ends at 0.476, which makes the upgraded shot longer though its main crack
        // is the same.
        return upgraded
            ? Gun(0.9f, crack, body with { Frequency = 75f },
                new SoundLayer(0.12f, crack with { Volume = 0.35f, LowPassCutoff = 3000f, Seed = 2 }))
            : Gun(0.85f, crack, body);
    }

    private static SoundRecipe Tesla(bool upgraded)
    {
        // RepeatTime 0.05 fits about five times into the layer's length of 0.253, so a change to
        // the sustain or decay also changes the number of repeats. Duty is left unset and only the
        // upgraded copy, a square wave, gives it a value.
        var arc = new SfxParams
        {
            Wave = Waveform.Saw,
            Frequency = 700f,
            Slide = 4f,
            RepeatTime = 0.05f,
            VibratoDepth = 0.3f,
            VibratoSpeed = 40f,
            Attack = 0.003f,
            Sustain = 0.15f,
            Decay = 0.1f,
            LowPassCutoff = 5000f,
        };
        // High-passed at 4000 and over at 0.201, a little before the arc, so the sound closes on
        // the tone.
        var sizzle = Hiss with { Frequency = 6000f, Sustain = 0.05f, Decay = 0.15f, HighPassCutoff = 4000f, Volume = 0.5f };
        return upgraded
            ? Gun(0.75f, arc with { Wave = Waveform.Square, Duty = 0.15f, Frequency = 900f }, sizzle with { Seed = 2 })
            : Gun(0.7f, arc, sizzle);
    }
}
