namespace Tarvek.Game.Publisher.Platform;

/// <summary>The system's message box with one button.</summary>
public interface INativeAlerts
{
    void ShowAlert(string title, string message, string button, Action? onClose = null);
}

/// <summary>The system's way of passing a text and a link to another program; the result says whether it went.</summary>
public interface IShareSheet
{
    void Share(string text, string url, Action<bool>? onDone = null);
}

/// <summary>
/// Opens a web address, or one of the game's folders, outside the game; false when it was refused or nothing could
/// open it.
/// </summary>
public interface IUrlOpener
{
    bool OpenURL(string url);

    bool OpenFolder(string folder);
}
