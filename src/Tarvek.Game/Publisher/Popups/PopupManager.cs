using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Publisher.Popups;

/// <summary>
/// Opens the publisher's pop-ups. It lives for the whole run on the publisher's own screen layer, above every
/// scene's dialogs, and each pop-up it opens becomes its child and grows in from nothing.
/// </summary>
public sealed partial class PopupManager : Component
{
    public static PopupManager? Instance { get => Master.Services.Get<PopupManager>(); set => Master.Services.Set(value); }

    public Template? RateUsTemplate;
    public Template? GameOverTemplate;

    protected override void Awake()
    {
        if (!Master.RegisterPersistent(this)) return;
        RateUsTemplate = Master.GetTemplate(PublisherTemplates.RateUs);
        GameOverTemplate = Master.GetTemplate(PublisherTemplates.GameOver);
    }

    public Popup? OpenRateUs() => Open(RateUsTemplate);

    public Popup? OpenGameOver() => Open(GameOverTemplate);

    /// <summary>Builds a pop-up from its template under this object at zero scale and starts its opening.</summary>
    public Popup? Open(Template? template)
    {
        if (template == null)
        {
            Log.Error("A pop-up was asked for that has no template.");
            return null;
        }
        var instance = template.Instantiate(Transform);
        instance.SetActive(true);
        instance.Transform.LocalScale = Vector3.Zero;
        var popup = instance.GetComponent<Popup>() ?? throw new InvalidOperationException($"The pop-up \"{instance.Name}\" has no Popup.");
        popup.Open();
        return popup;
    }
}
