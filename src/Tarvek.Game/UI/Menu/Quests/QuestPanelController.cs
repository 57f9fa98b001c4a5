using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;

namespace Tarvek.Game.UI.Menu.Quests;

/// <summary>The menu's quest panel: one row per quest of the catalog, rebuilt from the stored progress at each opening and after each claim.</summary>
public sealed class QuestPanelController : Component, IMenuPanel
{
    public const string QuestItemTemplatePath = "UI/QuestItem";

    public GridLayout questGrid = null!;
    public Template pf_questItem = null!;

    protected override void Awake()
    {
        questGrid = (Master.GetChildByName(GameObject, "ListQuests") ?? throw new InvalidOperationException("The quest panel has no \"ListQuests\"."))
            .GetComponent<GridLayout>()!;
        pf_questItem = Master.GetTemplate(QuestItemTemplatePath)!;
    }

    public void OnOpen() => SetListQuest();

    public void SetListQuest()
    {
        var quests = Master.QuestData!;
        quests.LoadQuestData();
        ClearQuestObject();
        foreach (var quest in quests.questDataCollection!.ListQuestData)
            pf_questItem.Instantiate(questGrid.Transform).GetComponent<QuestItemController>()!.SetAttribute(quest);
        questGrid.Reposition();
    }

    /// <summary>Detaching each row before destroying it ends the loop at once; the destroy itself waits for the frame's end.</summary>
    public void ClearQuestObject()
    {
        while (questGrid.Transform.ChildCount > 0)
        {
            var row = questGrid.Transform.GetChild(0).GameObject;
            row.Transform.SetParent(null);
            GameObject.Destroy(row);
        }
    }
}
