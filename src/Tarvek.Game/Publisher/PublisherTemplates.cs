/*
 * Holds template paths in the form PublisherScreen.Show takes; Show throws
 * InvalidOperationException when Master.GetTemplate finds nothing, so a renamed template needs its
 * constant changed too.
 */
namespace Tarvek.Game.Publisher;

/// <summary>Paths (under "Prefabs/") of the publisher's screen pieces.</summary>
public static class PublisherTemplates
{
    public const string RateUs = "Publisher/RateUs";
    public const string GameOver = "Publisher/GameOver";
    public const string Connecting = "Publisher/Connecting";
    public const string SandboxSheet = "Publisher/SandboxSheet";
    public const string Alert = "Publisher/Alert";
    public const string Note = "Publisher/Note";
    public const string Songs = "Publisher/Songs";
}
