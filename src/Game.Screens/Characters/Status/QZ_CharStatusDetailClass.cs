namespace Lanternfall.Game.Screens.Characters.Status;

/// <summary>A character's stats with what its equipment adds, and its profile.</summary>
[Template(Layout.CharStatusDetailLayer)]
public sealed class QZ_CharStatusDetailClass : StatusPanel
{
    const int BattleTexts = 800000;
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
        DummyText = Kit.Body("", 560).Sized(30).LeftAt(-276, 0).Hidden().Node);

    /// <summary>Adds a heading at a height, and gives the next free one.</summary>
    public float CreateTitle(string title, float pos)
    {
        AddLine(DummyTitle, pos).Child("Title").Require<Label>().Text = title;
        return pos - TitleHeight;
    }

    public float CreateText(string text, float pos)
    {
        AddLine(DummyText, pos).Require<Label>().Text = text;
        return pos - TextHeight;
    }

    protected override void Draw()
    {
        Rows.Destroy(InfoList);
        CharData.UpdateBaseStats();
        CharData.UpdateAddStats();
        string[] stats = [.. Enum.GetValues<Stat>().Select(StatLine)];
        var firstMinor = (int)Stat.Critical;

        var y = Section(Line.Stats, DummyTitle.Y,
        [
            Texts.Format(Line.Rarity, CharData.rare), Texts.Format(Line.PowerUp, CharData.powerUp), "",
            .. stats[..firstMinor], "", .. stats[firstMinor..],
        ]);
        y = Section(Line.Profile, y - SectionGap, []);
        y = Section(Line.Background, y - SectionGap, Wrapped(Wording.CharacterBackground(CharData.ID)));
        y = Section(Line.InBattle, y - SectionGap, Wrapped(ST.s(BattleTexts + CharData.ID)));
        ScrollableArea.ContentLength = Math.Abs(y) + EndMargin;
    }

    float Section(Line title, float y, List<string> lines) =>
        lines.Aggregate(CreateTitle(Texts.Get(title), y), (next, line) => CreateText(line, next));

    static List<string> Wrapped(string text) => StringCommand.LimitMultiLineArray(text, WrapWidth);

    string StatLine(Stat stat)
    {
        var bonus = CharData.addStats[stat] switch
        {
            > 0 and var gain => BonusColor.Tag(gain.ToString("+#")),
            < 0 and var loss => PenaltyColor.Tag($"{loss}"),
            _ => "",
        };
        return $"{Texts.Get((int)Line.FirstStat + (int)stat)}{(int)CharData.baseStats[stat]}\u3000{bonus}";
    }

    Node AddLine(Node template, float y)
    {
        var line = Rows.Copy(template);
        line.Y = y;
        InfoList.Add(line);
        return line;
    }
}
