namespace Tarvek.Game.Content.Sound.Music;

/// <summary>
/// One note of a song as it is played: the step it starts on (from the top of the song), how many steps it is
/// held, what it is ("E5", or a drum letter), and the part and instrument playing it.
/// </summary>
public readonly record struct SongNote(int Step, int Steps, string Token, int Part, Instrument Instrument);
