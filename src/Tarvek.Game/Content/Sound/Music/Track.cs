namespace Tarvek.Game.Content.Sound.Music;

/// <summary>One channel of a song: an instrument and its pattern, repeated to fill the song.</summary>
public sealed record Track(Instrument Instrument, string Pattern);
