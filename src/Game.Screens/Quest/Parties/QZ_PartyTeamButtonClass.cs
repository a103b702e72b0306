/*
 * Shows one preset team as a row with its number, members and summed levels, and passes taps on
 * its two buttons to the party editor. Build lays the row out once; SetInfo fills it and can be
 * called again after a save. The buttons send only TeamIndex, so the editor looks the team up
 * itself. SetMainObject must have been called before a tap can reach the editor.
 */
namespace Lanternfall.Game.Screens.Quest.Parties;

/// <summary>One preset team in the party editor's list.</summary>
public sealed class QZ_PartyTeamButtonClass : Component
{
    const float TileSize = 136;
    const float TilePitch = 152;

    public NumberClass TeamNumber = null!;
    public Label TextPower = null!;
    public QZ_PartySlotButtonClass[] SlotButton = [];
    public Node useButton = null!;
    public Node EditButton = null!;
    public Node NewTeamButton = null!;
    public int TeamIndex = -1;
    public Node? MainObject;

    /// <summary>
    /// Null until SetMainObject has run, in which case the click methods do nothing.
    /// </summary>
    QZ_PartyEditClass? Editor => MainObject?.Require<QZ_PartyEditClass>();

    public static QZ_PartyTeamButtonClass Build(Caption levels, Caption use, Caption edit, Caption newTeam)
    {
        // Created before its node, so that the buttons can be bound to its methods; Attach joins
        // the two at the end.
        var row = new QZ_PartyTeamButtonClass();
        row.SlotButton = [.. Places(_ => QZ_PartySlotButtonClass.Build(TileSize))];
        SpriteRenderer[] digits = [Kit.Sprite("0"), Kit.Sprite("0").At(-44, 0)];
        row.TeamNumber = new NumberClass { NumberObj = digits, Anchor = Kit.Group(digits), AnchorType = NumberAnchor.CENTER };
        return Kit.Card((1520, 184),
            Kit.Group(row.TeamNumber.Anchor).With(row.TeamNumber).At(-688, 0),
            Kit.Row(TilePitch, [.. Places(_ => Kit.Well((TileSize, TileSize)))]).At(-240, 0),
            Kit.Row(TilePitch, row.SlotButton).At(-240, 0),
            Kit.Note(levels, 160).At(240, 32),
            row.TextPower = Kit.Title("", 160).At(240, -20),
            row.EditButton = Kit.Button("EditButton", edit, row.EditButtonClick, width: 184).At(440, 0),
            row.useButton = Kit.Button("UseButton", use, row.UseButtonClick, width: 184).At(640, 0),
            row.NewTeamButton = Kit.Heading(newTeam, 360).Tinted(Palette.Quiet).At(540, 0).Node).Called("Team").Node.Attach(row);
    }

    public void SetMainObject(Node obj) => MainObject = obj;

    /// <param name="team">Null for the row after the last saved team.</param>
    public void SetInfo(int index, QZ_PartyData? team)
    {
        TeamIndex = index;
        // Shown from 1, while TeamIndex counts from 0.
        TeamNumber.SetNumber(index + 1);
        // Only even rows change sprite, so neighbouring rows differ.
        if (index % 2 == 0) Node.Require<SpriteRenderer>().SpriteName = "f_a02";

        foreach (var (slot, tile) in SlotButton.Index())
        {
            tile.SetInfo(team?.charUID[slot] ?? 0);
            // A uid that is no longer owned yields no character, so its tile is hidden like an
            // empty one and the well beneath shows.
            tile.Node.Active = tile.CharData is not null;
        }

        // Adds levels, not the power shown in the editor: 10 and 12 with three empty places give
        // 22.
        TextPower.Text = SlotButton.Sum(tile => tile.CharData?.level ?? 0).ToString();
        // A saved team whose members are all gone can still be edited, but not used.
        useButton.Active = SlotButton.Any(tile => tile.CharData is not null);
        EditButton.Active = team is not null;
        NewTeamButton.Active = team is null;
    }

    public void UseButtonClick() => Editor?.SetDefaultTeam(TeamIndex);

    public void EditButtonClick() => Editor?.EditDefaultTeam(TeamIndex);

    /// <summary>
    /// Select is lazy and would build new objects at each enumeration; both callers spread the
    /// result once.
    /// </summary>
    static IEnumerable<T> Places<T>(Func<int, T> build) => Enumerable.Range(0, QZ_Define.MAX_PARTY_MEMBER).Select(build);
}
