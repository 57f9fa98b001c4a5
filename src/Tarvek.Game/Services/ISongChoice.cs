using Tarvek.Engine;

namespace Tarvek.Game.Services;

/// <summary>
/// The song the player chose to hear in place of the screens' music. The publisher's song chooser answers; it takes
/// the slot <c>Master.SongChoice</c> when it registers.
/// </summary>
public interface ISongChoice
{
    /// <summary>The chosen song, or none while the player has not chosen one.</summary>
    AudioClip? ChosenSong { get; }
}
