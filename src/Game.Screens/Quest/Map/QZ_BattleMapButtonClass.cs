namespace Lanternfall.Game.Screens.Quest.Map;

/// <summary>One numbered point of a map page. A page is only data, so the map adds this to each point of its copy.</summary>
public sealed class QZ_BattleMapButtonClass : Component
{
    const float FarScale = 0.7f;
    const float DecorationZ = -5;

    static readonly Color Spent = Color.White.WithAlpha(0.7f);
    static readonly Color Closed = new(0.5f, 0.5f, 0.5f);

    /// <summary>The word by which the marker's sprites differ, by <see cref="MapType"/>.</summary>
    static readonly string[] SpriteWords = ["nor", "hard", "guild"];

    /// <summary>0 for a point beyond the next one to open.</summary>
    public int CurQuestID;

    public int guildQuestChapter;
    public int guildQuestOpenTime;

    /// <summary>Where the name plate goes. A point without one is no quest point proper, and closes nothing behind it.</summary>
    public Node? NameAnchor => Node.Find("Name");

    Node? Graphic => Node.Find(Kit.ButtonGraphic);

    SpriteRenderer? Marker => Graphic?.Get<SpriteRenderer>();

    /// <summary>Turns a point of a page's draft into a button.</summary>
    public static QZ_BattleMapButtonClass AddTo(Node point)
    {
        var quest = point.Attach<QZ_BattleMapButtonClass>();
        var box = point.Get<ClickBox>();
        box?.Remove();
        point.Attach(new Button { Size = box?.Size ?? default, Click = quest.QuestButtonClick });
        if (quest.Graphic is { } graphic) point.Attach(new ButtonLook { Graphic = graphic });
        return quest;
    }

    public void QuestButtonClick() => QZ_BattleQuestInfoClass.Choose(CurQuestID, guildQuestChapter, guildQuestOpenTime);

    public void SetType(MapType type)
    {
        Node.Find("NameT")?.Require<NamePlate>().SetType(type);
        if (Marker is not { } marker) return;

        marker.SpriteName = SpriteWords.Aggregate(marker.SpriteName, (name, word) => name.Replace(word, SpriteWords[(int)type]));
    }

    public void ShowOpen(bool isSpent) => SetLook(isSpent ? Spent : Color.White, scale: 1, canTap: !isSpent);

    public void ShowClosed() => SetLook(Closed, CurQuestID == 0 ? FarScale : 1, canTap: false);

    /// <summary>The point's own copy of a template, made at the first call.</summary>
    public Node Decorate(Node template)
    {
        var copy = Node.Find(template.Name) ?? template.Instantiate(Node).AtDepth(DecorationZ);
        copy.Active = true;
        return copy;
    }

    public void Undecorate(Node template) => Node.Find(template.Name)?.Active = false;

    void SetLook(Color color, float scale, bool canTap)
    {
        Marker?.Color = color;
        Graphic?.Scaled(scale);
        Node.Require<Button>().Enabled = canTap;
    }
}
