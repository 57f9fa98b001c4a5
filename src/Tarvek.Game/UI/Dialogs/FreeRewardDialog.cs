/*
 * Draws the figures of two reward offers, keeps their buttons in step with the clock, and lets the
 * dialog be left once. OnStart reads both offers into arrays and starts CheckTime, which asks
 * FreeRewardController again on each tick instead of counting down by itself. The tap handlers pay
 * from those arrays, so the amount credited is the amount the labels show. Closing, sharing and a
 * finished video all pass through isPaid, and the first of them shuts out the others. After a
 * payment the dialog closes, and ShowGotReward then opens the confirmation.
 */
using System.Globalization;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Economy;
using Tarvek.Game.Services;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.UI.Dialogs;

/// <summary>
/// The two free rewards: the timed one, paid after a rewarded video and back fifteen minutes later, and the
/// sharing one, once a calendar day. Each offer's gems and stars are drawn once and kept until taken.
/// </summary>
public sealed partial class FreeRewardDialog : DialogController
{
    public const string QuestID = "07";
    public const float CheckSeconds = 1f;
    private const float GotRewardSeconds = 0.3f;

    public Button getRandomRewardButton = null!;
    public Label getRandomRewardStatusLabel = null!;
    public Button shareFacebookButton = null!;
    public GameObject randomRewardRoot = null!;
    public GameObject shareFacebookRewardRoot = null!;
    public Label randomRewardGemLabel = null!, randomRewardStarLabel = null!;
    public Label shareFacebookRewardGemLabel = null!, shareFacebookRewardStarLabel = null!;
    public GameObject valuesRandomReward = null!, valuesShareFacebookReward = null!;
    public GameObject titleRandomReward = null!, titleShareFacbookReward = null!;
    /// <summary>
    /// In both arrays index 0 holds gems and index 1 stars, the order in which GetReward's result
    /// is unpacked and the payments read it back.
    /// </summary>
    public readonly int[] currentRandomReward = new int[2];
    public readonly int[] currentShareFacebookReward = new int[2];
    private readonly EnergyCountdownText countdown = new();
    /// <summary>
    /// Set by closing as well as by paying, and not reset here: it means the dialog is already on
    /// its way out.
    /// </summary>
    private bool isPaid;

    public override void AssignObjects()
    {
        getRandomRewardButton = Find(GameObject, "Button_GetRandomReward").GetComponent<Button>()!;
        getRandomRewardStatusLabel = Find(GameObject, "ButtonGetStatusLabel").GetComponent<Label>()!;
        shareFacebookButton = Find(GameObject, "Button_ShareFacebook").GetComponent<Button>()!;
        // The two roots must be found before the lookups below, because both offers use the same
        // child names ("GemValueLabel", "Values", "Title") and only the root tells them apart.
        randomRewardRoot = Find(GameObject, "RandomReward");
        shareFacebookRewardRoot = Find(GameObject, "ShareFacebookReward");
        randomRewardGemLabel = Find(randomRewardRoot, "GemValueLabel").GetComponent<Label>()!;
        randomRewardStarLabel = Find(randomRewardRoot, "StarValueLabel").GetComponent<Label>()!;
        shareFacebookRewardGemLabel = Find(shareFacebookRewardRoot, "GemValueLabel").GetComponent<Label>()!;
        shareFacebookRewardStarLabel = Find(shareFacebookRewardRoot, "StarValueLabel").GetComponent<Label>()!;
        valuesRandomReward = Find(randomRewardRoot, "Values");
        valuesShareFacebookReward = Find(shareFacebookRewardRoot, "Values");
        titleRandomReward = Find(randomRewardRoot, "Title");
        titleShareFacbookReward = Find(shareFacebookRewardRoot, "Title");
    }

    private static GameObject Find(GameObject root, string name) =>
        Master.GetChildByName(root, name) ?? throw new InvalidOperationException($"The free-reward dialog has no \"{name}\".");

    public override void OnStart()
    {
        (currentRandomReward[0], currentRandomReward[1]) = FreeRewardController.GetReward(0);
        randomRewardGemLabel.Text = Text(currentRandomReward[0]);
        randomRewardStarLabel.Text = Text(currentRandomReward[1]);
        if (!FreeRewardController.IsSharedFacebook())
        {
            (currentShareFacebookReward[0], currentShareFacebookReward[1]) = FreeRewardController.GetReward(1);
            shareFacebookRewardGemLabel.Text = Text(currentShareFacebookReward[0]);
            shareFacebookRewardStarLabel.Text = Text(currentShareFacebookReward[1]);
        }
        // With a first delay of 0 the buttons take their proper state at once, not a second later.
        InvokeRepeating(CheckTime, 0f, CheckSeconds);
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The timed reward's countdown or "Get", and the sharing reward's figures until it is taken today.</summary>
    public void CheckTime()
    {
        valuesRandomReward.SetActive(true);
        titleRandomReward.SetActive(false);
        int remaining = FreeRewardController.TimeRemainingFreeReward();
        // Zero or less means ready; at 1 the button is still disabled and shows the countdown.
        getRandomRewardButton.IsEnabled = remaining <= 0;
        getRandomRewardStatusLabel.Text = remaining <= 0 ? "Get" : countdown.For(remaining);

        bool shared = FreeRewardController.IsSharedFacebook();
        // Figures and title are opposites: once today's share is taken, the title replaces the
        // figures and the button goes dead.
        valuesShareFacebookReward.SetActive(!shared);
        titleShareFacbookReward.SetActive(shared);
        shareFacebookButton.IsEnabled = !shared;
    }

    public void CloseButton_OnClick()
    {
        if (isPaid) return;
        // Raising the flag here also means that a video finishing while the dialog slides away
        // pays nothing.
        isPaid = true;
        Master.PlaySoundButtonClick();
        Close();
    }

    public override void OnBackKey() => CloseButton_OnClick();

    /// <summary>Enter takes the timed reward, once its Get button is usable.</summary>
    public override void OnMainKey()
    {
        // The check belongs here because GetRewardButton_OnClick does not look at the countdown;
        // without it, Enter would start a video before the reward is due.
        if (getRandomRewardButton.IsEnabled) GetRewardButton_OnClick();
    }

    /// <summary>The reward's gems and stars are confirmed by the reward dialog, opened on the screen of now.</summary>
    private static void ShowGotReward(int gems, int stars) =>
        Master.UI?.ShowDialog(UIController.Dialog.ListDialogs.GotRewardDialog, GotRewardSeconds, new[] { Text(gems), Text(stars) });
}
