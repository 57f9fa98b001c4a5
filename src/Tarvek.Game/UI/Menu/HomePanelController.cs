using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Economy;
using Tarvek.Game.UI.Dialogs;

namespace Tarvek.Game.UI.Menu;

/// <summary>
/// The home panel: the map of levels on a strip the player drags sideways, the free-reward entry, the marker of a
/// quest reward waiting, the sound and music switches, and the start of the first lessons.
/// </summary>
public sealed partial class HomePanelController : Component, IMenuPanel
{
    /// <summary>Stars from which the lesson on permanent upgrades is offered.</summary>
    public const int StarsForUpgradeLesson = 150;

    public GameObject levelButtons = null!;
    public GameObject levelSelectPanel = null!;
    public GameObject freeReward = null!;
    public GameObject freeRewardTitle = null!;
    public UITexture soundTexture = null!;
    public UITexture musicTexture = null!;
    public GameObject alertQuestCompleteIcon = null!;

    protected override void Awake()
    {
        levelButtons = Find("LevelButtons");
        levelSelectPanel = Find("LevelSelect");
        freeReward = Find("FreeReward");
        freeRewardTitle = Find("FreeRewardTitle");
        soundTexture = Find(AudioSwitches.SoundButtonName).GetComponent<UITexture>()!;
        musicTexture = Find(AudioSwitches.MusicButtonName).GetComponent<UITexture>()!;
        alertQuestCompleteIcon = Find("AlertQuestCompleteIcon");
        strip = levelSelectPanel.GetComponent<ScrollStrip>()!;
    }

    private GameObject Find(string name) =>
        Master.GetChildByName(GameObject, name) ?? throw new InvalidOperationException($"The home panel has no \"{name}\".");

    public void OnOpen()
    {
        SetSettings();
        SetLevelButton();
        CheckAlertQuestComplete();
        StartLessons();
    }

    protected override void Update()
    {
        ClampStrip();
        CountToFreeRewardCheck();
    }

    /// <summary>Each "X" mark shows exactly while its channel is off.</summary>
    public void SetSettings() => AudioSwitches.ShowMarks(soundTexture, musicTexture);

    public void CheckAlertQuestComplete() =>
        alertQuestCompleteIcon.SetActive(Master.QuestData.IsAlive() && Master.QuestData!.isHaveQuestComplete());

    /// <summary>
    /// The first lesson (placing a unit) comes before all others; then the one on permanent upgrades once the player
    /// can afford one; then the free reward once it is offered.
    /// </summary>
    private void StartLessons()
    {
        var tutorial = TutorialLessons.Current;
        if (tutorial.CheckAndStartTutorial(TutorialLessons.BuildUnitInGameplay, default)) return;
        if (Master.Stats.IsAlive() && Master.Stats!.Star >= StarsForUpgradeLesson)
            tutorial.CheckAndStartTutorial(TutorialLessons.UpgradeStatsOfUnit, default);
        if (!tutorial.isDoingTutorial && MenuProgress.LastLevel(Master.LevelData!) >= FreeRewardController.levelCanGetFreeReward)
            tutorial.CheckAndStartTutorial(TutorialLessons.GetFreeReward, default);
    }

    public void ToggleAudioSettingButton_OnClick(GameObject go)
    {
        AudioSwitches.Toggle(go);
        SetSettings();
    }
}
