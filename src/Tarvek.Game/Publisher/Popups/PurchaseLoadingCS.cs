using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.Publisher.Popups;

/// <summary>The "connecting" overlay over everything while the store works, with a message box it can show.</summary>
public sealed class PurchaseLoadingCS : Component
{
    public GameObject Popup = null!;
    public Label content = null!;

    public void ShowMessage(string cc)
    {
        content.Text = cc;
        Popup.SetActive(true);
    }

    public void OnClickOk()
    {
        Master.PlaySoundButtonClick();
        GameObject.Destroy(GameObject);
    }
}
