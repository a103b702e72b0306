/*
 * Shows one place of the arena ranking as a card that is built once and filled as often as needed.
 * Build lays out the node tree and stores its parts in the component's fields; SetInfo then writes
 * a player's data into them. The page keeps one hidden card as a template for its rows, so SetInfo
 * sets each part anew.
 */
namespace Lanternfall.Game.Screens.Social.Ranking;

/// <summary>One ranked player.</summary>
public sealed class QZ_RankingButtonClass : Component
{
    static readonly Extent Size = (1192, 148);

    /// <summary>Gold, silver and bronze.</summary>
    static readonly Color[] MedalTints = [Color.Hex(0xFFD466), Color.Hex(0xDCE4F5), Color.Hex(0xE39A62)];

    public Label PlayerName = null!;
    public Label PlayerRank = null!;
    public Label PlayerLevel = null!;
    public Label PlayerPower = null!;
    public QZ_SlotIconClass PlayerIcon = null!;

    /// <summary>The mark of the player's own row.</summary>
    public Node PlayerHints = null!;

    SpriteRenderer medal = null!;

    public static QZ_RankingButtonClass Build(UITextMeshClass texts)
    {
        // The component exists before its nodes because the layout below assigns its fields while
        // the tree is being built; Attach joins the two at the end.
        var row = new QZ_RankingButtonClass();
        return Kit.Named("Rank",
            Kit.Card(Size),
            row.PlayerHints = Kit.Sprite("card_gold", Size)
                .Holding(Kit.Heading(texts[QZ_RankingClass.Line.You], 120).Tinted(Palette.Gold).Outlined().RightAt(240, 0)).Node,
            row.medal = Kit.Sprite("rank_medal").At(-504, 0),
            row.PlayerRank = Kit.Title("", 112).Tinted(Palette.Text).At(-504, 8),
            SocialKit.Portrait(116, out row.PlayerIcon, out row.PlayerLevel).At(-344, 0),
            row.PlayerName = Kit.Heading("", 376).Verbatim().LeftAt(-256, 0),
            SocialKit.Power(out row.PlayerPower).At(440, 0)).Attach(row);
    }

    public void SetInfo(QZ_PVPRank player, bool isOwn)
    {
        PlayerName.Text = player.name;
        PlayerRank.Text = player.pvpRank.ToString();
        PlayerLevel.Text = player.playerLevel.ToString();
        PlayerPower.Text = player.pvpPower.ToString();
        PlayerHints.Active = isOwn;
        PlayerIcon.SetIcon(player.icon);
        // Rank 1 takes index 0, gold, and rank 3 index 2, bronze. Rank 4 and below, or an unranked
        // 0, falls outside the array and gives the default Color instead of an exception.
        medal.Color = MedalTints.ElementAtOrDefault(player.pvpRank - 1);
    }
}
