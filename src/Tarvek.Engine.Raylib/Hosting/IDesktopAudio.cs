namespace Tarvek.Engine.Raylib;

/// <summary>
/// The sound device of the desktop build. The host opens it after the window, pumps it once per frame (streamed
/// music needs feeding) and closes it before the window; any failure leaves the game running silently.
/// </summary>
public interface IDesktopAudio
{
    void Open();
    void Update();
    void Close();
}
