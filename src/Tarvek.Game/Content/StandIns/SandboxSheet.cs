using System.Globalization;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher.Platform;
using Tarvek.Game.Services;

namespace Tarvek.Game.Content.StandIns;

/// <summary>
/// The sandbox store's purchase sheet: what is bought and for how much, Approve and Decline. The player's first
/// answer counts; a sheet left alone declines by itself before the purchase would time out.
/// </summary>
public sealed class SandboxSheet : Component
{
    public const float AnswerSeconds = 20f;

    public Label productName = null!;
    public Label price = null!;
    public Label countdown = null!;
    private Action? onApprove, onDecline;
    private float closesAt;
    private int shownSeconds = -1;
    private bool answered;

    public void Present(BillingProduct product, Action approve, Action decline)
    {
        productName.Text = product.Name;
        price.Text = product.Price;
        onApprove = approve;
        onDecline = decline;
        closesAt = Time.realtimeSinceStartup + AnswerSeconds;
    }

    protected override void Update()
    {
        int left = Math.Max(0, (int)MathF.Ceiling(closesAt - Time.realtimeSinceStartup));
        if (left != shownSeconds)
        {
            shownSeconds = left;
            countdown.Text = "Declines by itself in " + left.ToString(CultureInfo.InvariantCulture) + " s";
        }
        if (left == 0) Decline_OnClick();
    }

    public void Approve_OnClick() => Answer(onApprove);

    public void Decline_OnClick() => Answer(onDecline);

    private void Answer(Action? answer)
    {
        if (answered) return;
        answered = true;
        Master.PlaySoundButtonClick();
        GameObject.Destroy(GameObject);
        answer?.Invoke();
    }
}
