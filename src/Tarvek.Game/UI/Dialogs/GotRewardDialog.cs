using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.UI.Dialogs;

/// <summary>
/// Confirms a reward the opener has already credited: {gems, stars} shown as given, with a burst of stars and the
/// reward jingle. Its close control only closes it.
/// </summary>
public sealed class GotRewardDialog : OneWayOutDialog
{
    private const float StarBurstSeconds = 2f;
    /// <summary>Where the template puts the gem and star rows.</summary>
    public const float GemRowY = 50f, StarRowY = -20f;

    public Label gemValueLabel = null!;
    public Label starValueLabel = null!;

    public override void AssignObjects()
    {
        gemValueLabel = Master.GetChildByName(GameObject, "GemValueLabel")!.GetComponent<Label>()!;
        starValueLabel = Master.GetChildByName(GameObject, "StarValueLabel")!.GetComponent<Label>()!;
    }

    public override void OnAwake() => isAutoPlaySound = false;

    public override void OnOpen(string[]? agruments = null, Action? onCloseComplete = null)
    {
        Master.Audio?.PlaySound("snd_getReward", -1f);
        Master.Effect?.CreateEffect("Effect_Star", Transform.LocalPosition, StarBurstSeconds);
        gemValueLabel.Text = agruments != null && agruments.Length > 0 ? agruments[0] : "0";
        starValueLabel.Text = agruments != null && agruments.Length > 1 ? agruments[1] : "0";
        ShowAmounts();
    }

    /// <summary>An amount of 0 is no part of the reward: its row is left out and the other one takes the middle.</summary>
    private void ShowAmounts()
    {
        var gem = gemValueLabel.Transform.Parent!;
        var star = starValueLabel.Transform.Parent!;
        bool hasGems = gemValueLabel.Text != "0", hasStars = starValueLabel.Text != "0";
        gem.GameObject.SetActive(hasGems || !hasStars);
        star.GameObject.SetActive(hasStars || !hasGems);
        float middle = (GemRowY + StarRowY) / 2f;
        gem.LocalPosition = gem.LocalPosition with { Y = hasStars ? GemRowY : middle };
        star.LocalPosition = star.LocalPosition with { Y = hasGems ? StarRowY : middle };
    }

    public override void OnMainKey() => CloseButton_OnClick();

    public void CloseButton_OnClick()
    {
        if (!BeginLeaving()) return;
        Master.PlaySoundButtonClick();
        Close();
    }

    public override void OnBackKey() => CloseButton_OnClick();
}
