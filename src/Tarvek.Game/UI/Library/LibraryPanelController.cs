using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.UI.Library;

/// <summary>
/// The enemy library: a card per enemy of the catalog, its portrait and name once met and a silhouette before,
/// then one locked card still to come. The cards are built again each time the panel opens, so an enemy met in
/// the last battle shows. A met card opens the enemy's information.
/// </summary>
public sealed class LibraryPanelController : Component, IMenuPanel
{
    public const string LastCardID = "10";
    public const string UnknownName = "???";

    public GridLayout enemyCardGrid = null!;
    public Template? pf_enemyCard;

    protected override void Awake()
    {
        enemyCardGrid = Master.GetChildByName(GameObject, "ListZombies")!.GetComponent<GridLayout>()!;
        pf_enemyCard = Master.GetTemplate(EnemyCard.TemplatePath);
    }

    public void OnOpen()
    {
        var grid = enemyCardGrid.Transform;
        for (int i = grid.ChildCount - 1; i >= 0; i--) GameObject.Destroy(grid.GetChild(i).GameObject);
        var enemies = Master.EnemyData;
        if (pf_enemyCard == null || !enemies.IsAlive()) return;
        foreach (var enemy in enemies!.listEnemyData)
        {
            bool met = enemies.IsEnemyUnlock(enemy.EnemyID);
            AddCard(enemy.EnemyID, met ? ArtPaths.EnemyCard(enemy.EnemyID) : ArtPaths.EnemyCardLock(enemy.EnemyID),
                met ? enemy.EnemyName : UnknownName, met);
        }
        AddCard(LastCardID, ArtPaths.EnemyCardLock10, UnknownName, false);
        enemyCardGrid.Reposition();
    }

    private void AddCard(string id, string picture, string name, bool touchable)
    {
        var card = pf_enemyCard!.Instantiate(enemyCardGrid.Transform);
        card.Name = EnemyCard.NamePrefix + id;
        card.GetComponent<UITexture>()!.Sprite = Resources.Load<Sprite>(picture);
        Master.GetChildByName(card, "NameLabel")!.GetComponent<Label>()!.Text = name;
        Master.GetChildByName(card, "Touch")!.GetComponent<Button>()!.IsEnabled = touchable;
    }

    /// <summary>The card's object is named "EnemyCard_" + id; its information opens from the top.</summary>
    public void Card_OnClick(GameObject go)
    {
        var cardName = go.Transform.Parent!.GameObject.Name;
        var id = cardName.Split('_')[1];
        Master.UI?.ShowDialog(UIController.Dialog.ListDialogs.EnemyInfoDialog, 0.4f, new[] { id });
    }
}
