using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services;
using Tarvek.Game.Services.Ads;

namespace Tarvek.Game.UI.Framework;

/// <summary>Base of every dialog: life-cycle hooks, the show/hide sound and the banner it asks for while visible.</summary>
public class DialogController : Component
{
    public enum ShowDialogType { FromLeft = 0, FromTop = 1, FromRight = 2, FromBottom = 3, Center = 4 }
    public enum CloseDialogType { ToLeft = 0, ToTop = 1, ToRight = 2, ToBottom = 3 }
    public enum BannerAdPosition { Top = 0, Bottom = 1 }

    /// <summary>Where dialogs show and hide advert banners; the advertising layer plugs in there.</summary>
    public static IBannerAds Banners { get => BannerAds.Current; set => BannerAds.Current = value; }

    public Action? onCloseComplete;
    public bool isAutoPlaySound = true;
    public bool isShowBannerAd = true;
    public BannerAdPosition bannerAdPosition = BannerAdPosition.Bottom;

    protected override void Awake()
    {
        AssignObjects();
        OnAwake();
    }

    protected override void Start()
    {
        if (isAutoPlaySound) PlayShowHideSound();
        ShowBannerAd();
        OnStart();
    }

    protected override void Update() => OnUpdate();

    protected override void OnDestroy()
    {
        CancelInvoke();
        StopAllRoutines();
    }

    public virtual void OnAwake() { }
    public virtual void OnStart() { }
    public virtual void OnUpdate() { }
    public virtual void AssignObjects() { }

    public virtual void ShowBannerAd()
    {
        if (!isShowBannerAd) Banners.HideBanner();
        else if (bannerAdPosition == BannerAdPosition.Bottom) Banners.ShowBottomBanner();
        else Banners.ShowTopBanner();
    }

    /// <summary>Receives the opener's arguments; the base keeps the opener's close callback.</summary>
    public virtual void OnOpen(string[]? agruments = null, Action? onCloseComplete = null) => this.onCloseComplete = onCloseComplete;

    /// <summary>Leaves the screen; an explicit callback replaces the opener's close callback.</summary>
    public virtual void Close(Action? onComplete = null)
    {
        PlayShowHideSound();
        Master.UI!.CloseDialog(GameObject, 0.4f, onComplete ?? onCloseComplete, CloseDialogType.ToTop);
    }

    public virtual void OnShowComplete() { }

    /// <summary>The dialog is on its way out; keys no longer reach it.</summary>
    public bool isClosing { get; internal set; }

    /// <summary>Esc while this dialog is on top: a dialog that can be left does what its close control does.</summary>
    public virtual void OnBackKey() { }

    /// <summary>Enter: what the dialog's main button does; dialogs with no clear main button do nothing.</summary>
    public virtual void OnMainKey() { }

    public void PlayShowHideSound() => Master.Audio?.PlaySound("snd_showHideDialog", 0.3f);
}
