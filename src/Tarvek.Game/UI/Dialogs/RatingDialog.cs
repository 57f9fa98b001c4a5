using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Economy;
using Tarvek.Game.Publisher;
using Tarvek.Game.Services;

namespace Tarvek.Game.UI.Dialogs;

/// <summary>Asks the player to rate the game; once they accept it is never offered again.</summary>
public sealed class RatingDialog : OneWayOutDialog
{
    public const string IsClickedRatingKey = "isClickedRating";

    public override void OnAwake() => isAutoPlaySound = false;

    public override void OnOpen(string[]? agruments = null, Action? onCloseComplete = null)
    {
        this.onCloseComplete = onCloseComplete;
        Master.Audio?.PlaySound("snd_specialDialog", -1f);
    }

    public override void OnMainKey() => YesButton_OnClick();

    /// <summary>Esc answers "Later", the way out that asks nothing.</summary>
    public override void OnBackKey() => LaterButton_OnClick();

    public void YesButton_OnClick()
    {
        if (!BeginLeaving()) return;
        Master.PlaySoundButtonClick();
        if (Master.Stats.IsAlive()) Master.Stats!.isClickedRating = true;
        Settings.SetInt(IsClickedRatingKey, 1);
        Settings.Save();
        PublisherPrompts.Current.RateUs();
        Close();
    }

    /// <summary>"Later": the dialog only leaves, and the stored continuation runs.</summary>
    public void LaterButton_OnClick()
    {
        if (!BeginLeaving()) return;
        Master.PlaySoundButtonClick();
        Close();
    }
}
