using System.Globalization;
using Tarvek.Engine;

namespace Tarvek.Game.Publisher.Leaderboard;

/// <summary>One row of the ranking: avatar, cup or place, name and score. The player's own row reads "YOU".</summary>
public sealed class RankingItem : Component
{
    public const string YouText = "YOU";

    public Label pname = null!;
    public UITexture avatarImage = null!;
    public Sprite?[] avatarSprites = Array.Empty<Sprite?>();
    public Label ScoreTxt = null!;
    public Label RankText = null!;
    public UITexture cupImage = null!;
    public Sprite? firstPlaceSprite, secondPlaceSprite, thirdPlaceSprite, NormalSprite;
    public bool You;

    public void SetRankItem(int rank, string _pname, int _score)
    {
        ShowAvatar(_pname);
        pname.Text = You ? YouText : _pname;
        cupImage.Sprite = rank switch
        {
            1 => firstPlaceSprite,
            2 => secondPlaceSprite,
            3 => thirdPlaceSprite,
            _ => NormalSprite,
        };
        ScoreTxt.Text = _score.ToString(CultureInfo.InvariantCulture);
        // The cup shows the first three places; a place of 3 or less needs no number.
        RankText.Text = rank <= 3 ? "" : rank.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The avatar follows the last character of the name, so a name always wears the same one. An empty name takes
    /// the first avatar; with no avatars the picture stays hidden.
    /// </summary>
    private void ShowAvatar(string name)
    {
        avatarImage.GameObject.SetActive(avatarSprites.Length > 0);
        if (avatarSprites.Length == 0) return;
        avatarImage.Sprite = avatarSprites[name.Length == 0 ? 0 : name[^1] % avatarSprites.Length];
    }
}
