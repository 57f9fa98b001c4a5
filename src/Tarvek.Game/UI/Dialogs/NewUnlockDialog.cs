using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Services;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.UI.Dialogs;

/// <summary>
/// Announces what a won level has unlocked, showing the card and the name of the first id of the list ("03-05-"
/// shows 03). Closing hands control back to whoever opened it.
/// </summary>
public abstract class NewUnlockDialog : OneWayOutDialog
{
    /// <summary>The first id of a list of ids each followed by "-".</summary>
    public static string FirstId(string ids)
    {
        int dash = ids.IndexOf('-');
        return dash < 0 ? ids : ids[..dash];
    }

    public Label descriptionLabel = null!;

    protected abstract UITexture Picture { get; }
    protected abstract string PicturePath(string id);
    /// <summary>The line under the card, naming what was unlocked.</summary>
    protected abstract string Announcement(string id);

    public override void AssignObjects() =>
        descriptionLabel = Master.GetChildByName(GameObject, "Description")!.GetComponent<Label>()!;

    public override void OnAwake() => isAutoPlaySound = false;

    public override void OnOpen(string[]? agruments = null, Action? onCloseComplete = null)
    {
        this.onCloseComplete = onCloseComplete;
        Master.Audio?.PlaySound("snd_unlockUnit", -1f);
        string id = FirstId(agruments != null && agruments.Length > 0 ? agruments[0] : "");
        Picture.Showing(Resources.Load<Sprite>(PicturePath(id)));
        descriptionLabel.Text = Announcement(id);
    }

    /// <summary>The close control: the stored continuation runs after the dialog has left.</summary>
    public override void OnMainKey() => CloseButton_OnClick();

    public override void OnBackKey() => CloseButton_OnClick();

    public void CloseButton_OnClick()
    {
        if (!BeginLeaving()) return;
        Master.PlaySoundButtonClick();
        Close();
    }
}

public sealed class NewUnitUnlockDialog : NewUnlockDialog
{
    public UITexture unitTexture = null!;

    public override void AssignObjects()
    {
        base.AssignObjects();
        unitTexture = Master.GetChildByName(GameObject, "Unit")!.GetComponent<UITexture>()!;
    }

    protected override UITexture Picture => unitTexture;
    protected override string PicturePath(string id) => "Textures/Characters/Units/Unit_" + id + "/Card";
    protected override string Announcement(string id) =>
        (Master.UnitData?.GetUnitDataByID(id)?.UnitName is { Length: > 0 } name ? name : "A new soldier") + " joins your squad";
}

public sealed class NewSkillUnlockDialog : NewUnlockDialog
{
    public UITexture skillTexture = null!;

    public override void AssignObjects()
    {
        base.AssignObjects();
        skillTexture = Master.GetChildByName(GameObject, "Skill")!.GetComponent<UITexture>()!;
    }

    protected override UITexture Picture => skillTexture;
    protected override string PicturePath(string id) => "Textures/Skills/Skill_" + id + "/Skill_" + id + "_Card";
    protected override string Announcement(string id) =>
        (Master.SkillData?.GetSkillDataByID(id)?.SkillName is { Length: > 0 } name ? name : "A new skill") + " is ready";
}
