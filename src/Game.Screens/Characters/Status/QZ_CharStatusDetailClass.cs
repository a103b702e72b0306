/*
 * Lists the character's stats, profile and background as one scrolling column. Draw removes the
 * old lines, updates the stats and then builds the column section by section. CreateTitle and
 * CreateText each place a copy of a hidden template and return the height for the next line, so
 * the position is passed along from call to call. InfoList holds the copies until the next drawing
 * removes them.
 */
namespace Lanternfall.Game.Screens.Characters.Status;

/// <summary>A character's stats with what its equipment adds, and its profile.</summary>
[Template(Layout.CharStatusDetailLayer)]
public sealed class QZ_CharStatusDetailClass : StatusPanel
{
    /// <summary>
    /// Added to the character's ID to get the text's number: ID 12 reads text 800012.
    /// </summary>
    const int BattleTexts = 800000;
    const char WideSpace = '\u3000';
    const int WrapWidth = 16;
    const float TitleHeight = 0.07f;
    const float TextHeight = 0.045f;
    const float SectionGap = 0.08f;
    const float EndMargin = 0.1f;

    static readonly Color BonusColor = Color.Hex(0xFFE922);
    static readonly Color PenaltyColor = Color.Hex(0xFF8080);

    public readonly List<Node> InfoList = [];
    public ScrollArea ScrollableArea = null!;
    public Node DummyTitle = null!;
    public Node DummyText = null!;

    enum Line { Title, Rarity = 78, PowerUp, FirstStat, Stats = 95, Profile, Background, InBattle }

    public override Node Build() => MiddlePanel(Texts[Line.Title], out ScrollableArea,
        DummyTitle = Kit.Group(Kit.Card((EntryWidth, 56)), Kit.Heading("", 540).Sized(30).Called("Title").LeftAt(-276, 2))
            .At(0, -36).Hidden(),
        DummyText = Cell(560).LeftAt(-276, 0).Holding(Cell(160).RightAt(400, 0), Cell(128).LeftAt(424, 0)).Hidden().Node);

    /// <summary>Adds a heading at a height, and gives the next free one.</summary>
    public float CreateTitle(string title, float pos)
    {
        AddLine(DummyTitle, pos).Child("Title").Require<Label>().Text = title;
        return pos - TitleHeight;
    }

    /// <summary>Adds a line. A stat's name ends in a tab, and its figure and bonus stand in columns.</summary>
    public float CreateText(string text, float pos)
    {
        var line = AddLine(DummyText, pos);
        // A stat such as "Name, tab, 120, wide space, +15" gives three parts, for the line itself
        // and its two child cells. Text without a tab stays whole, even if it contains wide
        // spaces, and Zip then fills just the first cell.
        var parts = text.Contains('\t') ? text.Split('\t', WideSpace) : [text];
        foreach (var (cell, part) in line.Children.Prepend(line).Zip(parts)) cell.Require<Label>().Text = part;
        return pos - TextHeight;
    }

    protected override void Draw()
    {
        Rows.Destroy(InfoList);
        CharData.UpdateBaseStats();
        CharData.UpdateAddStats();
        string[] stats = [.. Enum.GetValues<Stat>().Select(StatLine)];
        // Serves as an index into stats, which holds only if the values of Stat run from 0 without
        // gaps up to Critical. The blank line between main and minor stats goes there.
        var firstMinor = (int)Stat.Critical;

        var y = Section(Line.Stats, DummyTitle.Y,
        [
            Texts.Format(Line.Rarity, CharData.rare), Texts.Format(Line.PowerUp, CharData.powerUp), "",
            .. stats[..firstMinor], "", .. stats[firstMinor..],
        ]);
        y = Section(Line.Profile, y - SectionGap, []);
        y = Section(Line.Background, y - SectionGap, Wrapped(Wording.CharacterBackground(CharData.ID)));
        y = Section(Line.InBattle, y - SectionGap, Wrapped(ST.s(BattleTexts + CharData.ID)));
        // Heights fall from line to line, so the absolute value of the last one gives the length
        // to scroll, plus a margin.
        ScrollableArea.ContentLength = Math.Abs(y) + EndMargin;
    }

    static Label Cell(float width) => Kit.Body("", width).Sized(30);

    /// <summary>
    /// The heading's return value seeds the fold. From 0, a heading and two lines give -0.07,
    /// -0.115 and -0.16; the next section then starts at -0.24.
    /// </summary>
    float Section(Line title, float y, List<string> lines) =>
        lines.Aggregate(CreateTitle(Texts.Get(title), y), (next, line) => CreateText(line, next));

    static List<string> Wrapped(string text) => StringCommand.LimitMultiLineArray(text, WrapWidth);

    string StatLine(Stat stat)
    {
        // A gain needs its plus sign from the format, while a loss brings its own minus. Zero
        // leaves the bonus column empty.
        var bonus = CharData.addStats[stat] switch
        {
            > 0 and var gain => BonusColor.Tag(gain.ToString("+#")),
            < 0 and var loss => PenaltyColor.Tag($"{loss}"),
            _ => "",
        };
        return $"{Texts.Get((int)Line.FirstStat + (int)stat)}{(int)CharData.baseStats[stat]}{WideSpace}{bonus}";
    }

    Node AddLine(Node template, float y)
    {
        var line = Rows.Copy(template);
        line.Y = y;
        InfoList.Add(line);
        return line;
    }
}
