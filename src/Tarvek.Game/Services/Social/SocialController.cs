using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Services.Social;

/// <summary>
/// The game's own social-network service: the settings for asking the player to share, and sharing on Facebook
/// through <see cref="Facebook"/>. It is a shell: no rule asks the player to share, and Facebook is sent nothing.
/// The sharing the player can do goes through the publisher's share sheet instead.
/// </summary>
public sealed class SocialController : Component
{
    public enum AskShareWhen
    {
        LevelCompleteAndGet3Star = 0, LevelCompleteAndGet3StarAtLevel = 1, TimesCompleteLevel = 2, CompleteAtLevel = 3,
        CompleteAllLevel = 4,
    }

    public bool isAutoAskShare = true;
    public AskShareWhen askShareWhen = AskShareWhen.LevelCompleteAndGet3Star;
    public int timesLevelCompleteToAskShare = 3;
    public int[] listCompleteLevelToAskShare = Array.Empty<int>();
    public int[] listLevelCompleteGet3StarToAskShare = Array.Empty<int>();
    public Template? askShareDialog;

    /// <summary>Set by the Facebook wrapper when it first runs.</summary>
    public FacebookController? Facebook;

    protected override void Awake() => Master.RegisterPersistent(this);

    public bool CheckShowAskShareDialog() => false;

    /// <summary>Shares the game's store page on Facebook, with no one waiting for the outcome.</summary>
    public void ShareFacebook(bool attackPicture)
    {
        var facebook = Facebook;
        if (facebook.IsAlive())
            facebook!.ShareLink(GameLinks.StorePage, facebook.titleShareLink, facebook.descriptionShareLink, facebook.linkImageShare, null, null);
    }

    public void ShareTwitter(bool attackPicture) { }

    public string GetTextShare() => "";
}
