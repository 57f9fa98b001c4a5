using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.UI.Library;

/// <summary>The touch of a library card, on the card's child that holds its collider.</summary>
public sealed class EnemyCard : Component
{
    public const string TemplatePath = "UI/ZombieCard";
    public const string NamePrefix = "EnemyCard_";

    public void OnClick()
    {
        Master.PlaySoundButtonClick();
        GameObject.GetComponentInParent<LibraryPanelController>()?.Card_OnClick(GameObject);
    }
}
