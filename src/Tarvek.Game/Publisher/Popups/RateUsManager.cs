using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.Publisher.Popups;

/// <summary>The rate-us pop-up's button: off to the store page.</summary>
public sealed class RateUsManager : Tarvek.Engine.Component
{
    public void OnClickRatenow()
    {
        Master.PlaySoundButtonClick();
        PublisherPrompts.Current.RateUs();
    }
}
