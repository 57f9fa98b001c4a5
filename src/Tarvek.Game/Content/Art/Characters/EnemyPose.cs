/*
 * Maps an enemy state and frame number to the offsets and angles that EnemyPainter draws with.
 * Walk and Attack read six-entry tables, so a frame outside 0 to 5 throws there, whereas Dead
 * holds its last pose for later frames. Calling new EnemyPose() with no arguments would zero the
 * struct and ignore the -10 default of ArmAngle, so pass at least one argument.
 */
namespace Tarvek.Game.Content.Art.Characters;

/// <summary>One frame's posture of an enemy, drawn facing right before it is mirrored to face the town.</summary>
public readonly record struct EnemyPose(
    int Bob = 0, int StrideFront = 0, int StrideBack = 0, int LiftFront = 0, int LiftBack = 0, float ArmAngle = -10,
    int Lean = 0, float FallAngle = 0, bool Dust = false, bool Charged = false)
{
    /// <summary>
    /// Front foot offsets through a walk cycle; the back foot takes the negated value, so the legs
    /// cross between frames 1 and 2.
    /// </summary>
    private static readonly int[] strides = { 3, 1, -1, -3, -1, 1 };
    private static readonly float[] swings = { -6, -10, -14, -10, -6, -2 };
    /// <summary>
    /// Arm angles in degrees: wind up to 115, then drop to -20 at frame 3, where strikeLeans also
    /// jumps from -1 to 2.
    /// </summary>
    private static readonly float[] strikes = { 40, 95, 115, -20, -35, -15 };
    private static readonly int[] strikeLeans = { 0, -1, -1, 2, 2, 1 };

    /// <summary>The pose of frame <paramref name="frame"/> of a state; frame counts are those of <see cref="ArtPaths.EnemyFrameCount"/>.</summary>
    public static EnemyPose For(string state, int frame) => state switch
    {
        "Idle" => new EnemyPose(Bob: frame is 1 or 2 ? 1 : 0, ArmAngle: frame is 1 or 2 ? -16 : -10),
        "Walk" => new EnemyPose(
            Bob: frame % 3 == 0 ? 0 : 1, StrideFront: strides[frame], StrideBack: -strides[frame],
            LiftFront: frame is 4 or 5 ? 1 : 0, LiftBack: frame is 1 or 2 ? 1 : 0, ArmAngle: swings[frame]),
        "Attack" => new EnemyPose(ArmAngle: strikes[frame], Lean: strikeLeans[frame], Charged: frame % 2 == 1),
        "Dead" => frame switch
        {
            0 => new EnemyPose(ArmAngle: 60, Lean: -2),
            1 => new EnemyPose(ArmAngle: 70, FallAngle: 20),
            2 => new EnemyPose(ArmAngle: 70, FallAngle: 45),
            3 => new EnemyPose(ArmAngle: 80, FallAngle: 70),
            4 => new EnemyPose(ArmAngle: 80, FallAngle: 90, Dust: true),
            _ => new EnemyPose(ArmAngle: 80, FallAngle: 90),
        },
        _ => throw new ArgumentOutOfRangeException(nameof(state), state, "Enemies have no such state."),
    };
}
