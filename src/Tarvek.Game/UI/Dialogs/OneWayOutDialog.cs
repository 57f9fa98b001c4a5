using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.UI.Dialogs;

/// <summary>
/// A dialog whose buttons all lead out of it. Only the first tap leaves: a second one while the dialog slides away
/// would run the opener's continuation (or a scene change) twice.
/// </summary>
public abstract class OneWayOutDialog : DialogController
{
    private bool isLeaving;

    /// <summary>True for the first exit; every later call is refused.</summary>
    protected bool BeginLeaving()
    {
        if (isLeaving) return false;
        isLeaving = true;
        return true;
    }
}
