/*
 * Builds one leaderboard row, used by RankingPanelTemplate for each of its list slots and again
 * for the player's own row. Build lays down the plate, then creates a RankingItem whose fields
 * point at the icons and labels made in the same initializer. The texts start empty, and the item
 * goes onto the row last, once its references are set, and is returned so the panel can keep the
 * player's one.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher.Leaderboard;

namespace Tarvek.Game.Content.Templates.Publisher;

/// <summary>One ranking row: a plate, the cup with the place written over it, the avatar, the name and the score.</summary>
public static class RankingRowTemplate
{
    /// <summary>
    /// The panel steps its rows by 40, so a height of 36 leaves a gap of 4 between plates.
    /// </summary>
    private const float Width = 640f, Height = 36f;
    /// <summary>The name's room: from beside the avatar to clear of the widest score.</summary>
    public const float NameWidth = 360f;
    private static readonly Color Plate = new(0.1f, 0.12f, 0.2f, 0.55f);
    private static readonly Color OwnPlate = new(0.85f, 0.62f, 0.18f, 0.5f);

    public static RankingItem Build(GameObject parent, string name, Vector2 position, bool you)
    {
        var row = Ui.Object(parent, name, position);
        Ui.Box(row, "Plate", you ? OwnPlate : Plate, Vector2.Zero, new Vector2(Width, Height), depth: 2);
        // Positions are measured from the row's centre. Avatar sprites are stored in index order,
        // so avatarSprites[i] is the picture at ArtPaths.Avatar(i).
        var item = new RankingItem
        {
            You = you,
            cupImage = ScreenParts.Icon(row, "Cup", ArtPaths.RankingNormal, new Vector2(-290f, 0f), 32f, depth: 3),
            RankText = ScreenParts.Text(row, "Rank", "", new Vector2(-290f, 0f), 20f, Color.White, depth: 4),
            avatarImage = ScreenParts.Icon(row, "Avatar", ArtPaths.Avatar(0), new Vector2(-240f, 0f), 32f, depth: 3),
            pname = ScreenParts.Text(row, "Name", "", new Vector2(-210f, 0f), 20f, Color.White, depth: 4)
                .WithPivot(new Vector2(0f, 0.5f)).Aligned(TextAlignment.Left),
            ScoreTxt = ScreenParts.Text(row, "Score", "", new Vector2(300f, 0f), 20f, ScreenParts.TitleColor, depth: 4)
                .WithPivot(new Vector2(1f, 0.5f)).Aligned(TextAlignment.Right),
            firstPlaceSprite = Resources.Load<Sprite>(ArtPaths.RankingCup(1)),
            secondPlaceSprite = Resources.Load<Sprite>(ArtPaths.RankingCup(2)),
            thirdPlaceSprite = Resources.Load<Sprite>(ArtPaths.RankingCup(3)),
            NormalSprite = Resources.Load<Sprite>(ArtPaths.RankingNormal),
            avatarSprites = Enumerable.Range(0, ArtPaths.AvatarCount).Select(i => Resources.Load<Sprite>(ArtPaths.Avatar(i))).ToArray(),
        };
        // The name starts at x = -210 and may run 360 to x = 150, leaving 150 for the score, which
        // grows left from x = 300. Longer names end in an ellipsis.
        item.pname.Overflow = LabelOverflow.Ellipsis;
        item.pname.WrapWidth = NameWidth;
        return row.AddComponent(item);
    }
}
