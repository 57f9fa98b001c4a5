using Tarvek.Game.Core;

namespace Tarvek.Game.Publisher.Popups;

public sealed partial class PopupManager
{
    /// <summary>The music list; closing it ends any preview.</summary>
    public Popup? OpenSongsMenu() => Open(Master.GetTemplate(PublisherTemplates.Songs));
}
