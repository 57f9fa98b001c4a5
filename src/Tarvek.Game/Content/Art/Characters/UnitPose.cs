/*
 * Looks up a soldier's posture from a state name and a frame number, holding no state of its own.
 * An arm names just the values that differ from the resting pose. In Shoot, Reload and Dead the
 * last arm takes the remaining frame numbers, so a frame past the end holds the closing pose:
 * Shoot frame 7 gives recoil 1 and angle 2. A state name that is not listed, or differs in case,
 * throws.
 */
namespace Tarvek.Game.Content.Art.Characters;

/// <summary>
/// Grip must stay first: new UnitPose(), as in Shoot frame 0, zero-fills the struct without
/// applying the declared defaults, so the hand is on the grip because Grip is 0.
/// </summary>
public enum HandPlace { Grip, Belt, Magazine }

/// <summary>One frame's posture of a soldier.</summary>
public readonly record struct UnitPose(
    int Bob = 0, int Recoil = 0, float WeaponAngle = 0, bool Flash = false, HandPlace Hand = HandPlace.Grip,
    float FallAngle = 0, bool WeaponDropped = false, int Flinch = 0, bool Dust = false)
{
    /// <summary>The pose of frame <paramref name="frame"/> of a state; frame counts are those of <see cref="ArtPaths.UnitFrameCount"/>.</summary>
    public static UnitPose For(string state, int frame) => state switch
    {
        "Idle" => new UnitPose(Bob: frame is 1 or 2 ? 1 : 0),
        "Shoot" => frame switch
        {
            0 => new UnitPose(),
            1 => new UnitPose(Recoil: 1, Flash: true, WeaponAngle: 3),
            2 => new UnitPose(Recoil: 2, WeaponAngle: 5, Flinch: 1),
            _ => new UnitPose(Recoil: 1, WeaponAngle: 2),
        },
        "Reload" => frame switch
        {
            0 => new UnitPose(WeaponAngle: 20),
            1 => new UnitPose(WeaponAngle: 35, Hand: HandPlace.Belt),
            2 => new UnitPose(WeaponAngle: 35, Hand: HandPlace.Belt, Bob: 1),
            3 => new UnitPose(WeaponAngle: 35, Hand: HandPlace.Magazine),
            4 => new UnitPose(WeaponAngle: 20, Hand: HandPlace.Magazine),
            _ => new UnitPose(WeaponAngle: 5),
        },
        "Dead" => frame switch
        {
            0 => new UnitPose(WeaponAngle: -25, Flinch: 1, Bob: 1),
            1 => new UnitPose(FallAngle: 20, WeaponDropped: true),
            2 => new UnitPose(FallAngle: 45, WeaponDropped: true),
            3 => new UnitPose(FallAngle: 70, WeaponDropped: true),
            4 => new UnitPose(FallAngle: 90, WeaponDropped: true, Dust: true),
            _ => new UnitPose(FallAngle: 90, WeaponDropped: true),
        },
        _ => throw new ArgumentOutOfRangeException(nameof(state), state, "Soldiers have no such state."),
    };
}
