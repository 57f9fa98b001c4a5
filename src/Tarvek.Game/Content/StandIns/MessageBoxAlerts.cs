using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher;
using Tarvek.Game.Publisher.Platform;
using Tarvek.Game.Services;

namespace Tarvek.Game.Content.StandIns;

/// <summary>The system's message box on the desktop: a box of ours on the publisher's layer, with one button.</summary>
public sealed class MessageBoxAlerts : INativeAlerts
{
    public void ShowAlert(string title, string message, string button, Action? onClose = null)
    {
        Log.Info($"Alert \"{title}\": {message}");
        PublisherScreen.Show(PublisherTemplates.Alert).GetComponent<AlertBox>()!.Present(title, message, button, onClose);
    }
}

/// <summary>One alert: title, message and a button that closes it and then runs the caller's action.</summary>
public sealed class AlertBox : Component
{
    public Label title = null!;
    public Label message = null!;
    public Label buttonCaption = null!;
    private Action? onClose;
    private bool closed;

    public void Present(string titleText, string messageText, string button, Action? closeAction)
    {
        title.Text = titleText;
        message.Text = messageText;
        buttonCaption.Text = button;
        onClose = closeAction;
    }

    public void Button_OnClick()
    {
        if (closed) return;
        closed = true;
        Master.PlaySoundButtonClick();
        GameObject.Destroy(GameObject);
        onClose?.Invoke();
    }
}
