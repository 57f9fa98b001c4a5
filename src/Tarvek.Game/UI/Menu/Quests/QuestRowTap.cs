using Tarvek.Engine;

namespace Tarvek.Game.UI.Menu.Quests;

/// <summary>Hands a tap on a quest row's background to the row, so the whole row answers wherever the finger lands.</summary>
public sealed class QuestRowTap : Component, IOnClick
{
    public void OnClick() => GameObject.GetComponentInParent<QuestItemController>()?.OnTouchIn();
}
