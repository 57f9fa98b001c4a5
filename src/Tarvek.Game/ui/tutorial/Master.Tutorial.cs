/*
 * Gives Master one static, program-wide reference to the tutorial controller.
 */
namespace Tarvek.Game;

public sealed partial class Master
{
    /// <summary>
    /// Null until assigned, so callers must check first.
    /// </summary>
    public static TutorialController? Tutorial;
}
