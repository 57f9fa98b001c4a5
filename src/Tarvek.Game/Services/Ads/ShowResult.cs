namespace Tarvek.Game.Services.Ads;

/// <summary>How a full-screen video ended, as the video network reports it.</summary>
public enum ShowResult { Failed = 0, Skipped = 1, Finished = 2 }
