using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Services;

namespace Tarvek.Game.UI.Ending;

/// <summary>
/// The ending after the final level: the screen fades to black, the story panels follow one another, each brought
/// by the Next button once the one before is fully shown, and after the last the game returns to the title screen.
/// </summary>
public sealed class EndingController : Component
{
    public const string TemplatePath = "UI/Ending";
    /// <summary>The label of the last panel that the ending fills with the player's stars.</summary>
    public const string TotalStarsLabel = "TotalStarsLabel";
    public const string AfterEndingScene = "FirstMenu";
    private const float BlackFadeSeconds = 5f;
    private const float PanelFadeOutSeconds = 0.5f;
    private const float NextPanelDelaySeconds = 0.6f;
    private const float PanelFadeInSeconds = 2f;

    public Panel blackPanel = null!;
    public GameObject blockTouch = null!;
    public GameObject nextButton = null!;
    public readonly List<Panel> listSequences = new();
    public int currentSequenceIndex = -1;
    public bool isCanClickNext;
    public Label? totalStarsLabel;

    /// <summary>Puts the ending on top of the screen; it runs by itself from there.</summary>
    public static void StartEnding() => Master.GetTemplate(TemplatePath)!.Instantiate();

    protected override void Awake()
    {
        blackPanel = Find("BlackPanel").GetComponent<Panel>()!;
        blockTouch = Find("BlockTouch");
        nextButton = Find("NextSequenceButton");
        var sequences = Find("Sequences").Transform;
        for (int i = 0; i < sequences.ChildCount; i++)
        {
            var panel = sequences.GetChild(i).GameObject.GetComponent<Panel>();
            if (panel == null) continue;
            listSequences.Add(panel);
            panel.GameObject.SetActive(false);
        }
        blackPanel.Alpha = 0f;
        blockTouch.SetActive(false);
        nextButton.SetActive(true);
        totalStarsLabel = Master.GetChildByName(GameObject, TotalStarsLabel)?.GetComponent<Label>();
        if (totalStarsLabel != null) totalStarsLabel.Text = StarsWonText();
    }

    /// <summary>The stars won over all the levels, against the most there are to win ("97 / 120").</summary>
    public static string StarsWonText()
    {
        var levels = Master.LevelData;
        if (!levels.IsAlive()) return "0";
        int won = 0;
        for (int level = 1; level <= levels!.totalLevel; level++) won += levels.GetStarAtLevel(level);
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        return won.ToString(culture) + " / " + (levels.totalLevel * LevelDataController.MostStars).ToString(culture);
    }

    private GameObject Find(string name) =>
        Master.GetChildByName(GameObject, name) ?? throw new InvalidOperationException($"The ending has no \"{name}\".");

    protected override void Start()
    {
        StartEndingFirst();
        Master.Audio?.PlayBackgroundMusic("bg_ending", 0.7f, true);
    }

    public void StartEndingFirst()
    {
        Time.timeScale = 1f;
        isCanClickNext = false;
        currentSequenceIndex = 0;
        blackPanel.GameObject.SetActive(true);
        blackPanel.Alpha = 0f;
        Tweens.Fade(blackPanel, 1f, BlackFadeSeconds).OnComplete(ShowSequence);
    }

    public void NextButton_OnClick()
    {
        if (!isCanClickNext) return;
        currentSequenceIndex++;
        ShowSequence();
    }

    /// <summary>Fades out whatever panel shows, then brings the current one in, or leaves after the last.</summary>
    public void ShowSequence()
    {
        isCanClickNext = false;
        foreach (var panel in listSequences)
        {
            var fading = panel;
            Tweens.Fade(fading, 0f, PanelFadeOutSeconds).OnComplete(() => fading.GameObject.SetActive(false));
        }
        Master.WaitAndDo(NextPanelDelaySeconds, () =>
        {
            if (currentSequenceIndex >= listSequences.Count)
            {
                SceneManager.LoadScene(AfterEndingScene);
                return;
            }
            var shown = listSequences[currentSequenceIndex];
            shown.GameObject.SetActive(true);
            shown.Alpha = 0f;
            Tweens.Fade(shown, 1f, PanelFadeInSeconds).OnComplete(() => isCanClickNext = true);
        }, this, false);
    }

    protected override void OnDestroy()
    {
        CancelInvoke();
        StopAllRoutines();
    }
}
