using Tarvek.Engine;
using Tarvek.Game.Battle.Touch;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Quests;
using Tarvek.Game.Services;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.UI.Menu.Quests;

/// <summary>
/// One row of the quest panel: icon, name, progress bar and count, and the reward. A row whose step is complete is
/// blue and takes a tap, which pays the reward, shows it, and rebuilds the list at the quest's next step; a quest at
/// its last step reads as done.
/// </summary>
public sealed class QuestItemController : Component, IOnTouchIn, IOnClick
{
    public const string DoneText = "Done";
    private const float RewardDialogSeconds = 0.5f;
    public static readonly Color CompleteColor = new(60f / 255f, 115f / 255f, 158f / 255f, 1f);
    public static readonly Color NotCompleteColor = new(60f / 255f, 60f / 255f, 60f / 255f, 1f);

    public QuestDataController.QuestData questData = null!;
    public UITexture bgTexture = null!;
    public UITexture iconTexture = null!;
    public Label questNameLabel = null!;
    public Slider progressSlider = null!;
    public Label progressValueLabel = null!;
    public Label starValueLabel = null!;
    public Label gemValueLabel = null!;
    public bool isComplete;
    private bool isClaimed;

    protected override void Awake()
    {
        bgTexture = Find("BG").GetComponent<UITexture>()!;
        iconTexture = Find("Icon").GetComponent<UITexture>()!;
        questNameLabel = Find("QuestName").GetComponent<Label>()!;
        progressSlider = Find("ProgressBar").GetComponent<Slider>()!;
        progressValueLabel = Find("ProgressValue").GetComponent<Label>()!;
        starValueLabel = Find("StarValueLabel").GetComponent<Label>()!;
        gemValueLabel = Find("GemValueLabel").GetComponent<Label>()!;
    }

    private GameObject Find(string name) =>
        Master.GetChildByName(GameObject, name) ?? throw new InvalidOperationException($"The quest row has no \"{name}\".");

    public void SetAttribute(QuestDataController.QuestData questDataGet)
    {
        questData = questDataGet;
        isComplete = questData.IsClaimable;
        iconTexture.Sprite = Resources.Load<Sprite>(ArtPaths.QuestIcon(questData.QuestID));
        questNameLabel.Text = questData.QuestName;
        int required = questData.RequireValue.Value;
        progressSlider.Value = questData.IsLastStep || required <= 0 ? 1f : (float)questData.CurrentProgressValue / required;
        progressValueLabel.Text = questData.IsLastStep
            ? DoneText
            : PanelText.Number(Math.Min(questData.CurrentProgressValue, required)) + "/" + PanelText.Number(required);
        ShowReward(starValueLabel, questData.Reward.Star);
        ShowReward(gemValueLabel, questData.Reward.Gem);
        SetButton();
    }

    /// <summary>
    /// One amount of the reward with its icon (its sibling "StarIcon" or "GemIcon"); an amount of 0 is no reward and is not
    /// shown. Progress past the target reads as the target reached: the rest counts towards no step.
    /// </summary>
    private static void ShowReward(Label value, int amount)
    {
        value.Text = PanelText.Number(amount);
        value.GameObject.SetActive(amount > 0);
        if (Master.GetChildByName(value.Transform.Parent!.GameObject, RewardIconOf(value.GameObject.Name)) is { } icon)
            icon.SetActive(amount > 0);
    }

    private static string RewardIconOf(string labelName) => labelName.Replace("ValueLabel", "Icon", StringComparison.Ordinal);

    /// <summary>Blue and tappable when the step is complete, grey and deaf otherwise.</summary>
    public void SetButton()
    {
        bgTexture.Color = isComplete ? CompleteColor : NotCompleteColor;
        SetCollider(bgTexture.GameObject, isComplete);
        SetCollider(GameObject, isComplete);
    }

    private static void SetCollider(GameObject holder, bool enabled)
    {
        var collider = holder.GetComponent<Collider2D>();
        if (collider != null) collider.Enabled = enabled;
    }

    /// <summary>
    /// The claim. The row pays nothing when its step is not complete, and once it has claimed it stays spent: a second
    /// tap before the list is rebuilt, or any tap on a row left from an earlier step, is refused by the quest catalog.
    /// </summary>
    public void OnTouchIn()
    {
        if (!isComplete || isClaimed) return;
        isClaimed = true;
        if (!Master.QuestData!.ClaimReward(questData)) return;
        Master.PlaySoundButtonClick();
        var arguments = new[] { PanelText.Number(questData.Reward.Gem), PanelText.Number(questData.Reward.Star) };
        if (Master.UI.IsAlive()) Master.UI!.ShowDialog(UIController.Dialog.ListDialogs.GotRewardDialog, RewardDialogSeconds, arguments);
        GameObject.GetComponentInParent<QuestPanelController>()?.SetListQuest();
    }

    void IOnClick.OnClick() => OnTouchIn();
}
