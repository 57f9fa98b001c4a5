using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.UI.Menu.Skills;

/// <summary>The buy button of one skill box of the skill panel; taps arrive through its touch collider alone.</summary>
public sealed class UpgradeSkillButton : Component, IOnClick
{
    public void OnClick()
    {
        Master.Audio?.PlaySound("snd_buy", 0.8f);
        GameObject.GetComponentInParent<SkillPanelController>()?.UpgardeSkillButton_OnClick(GameObject);
    }
}
