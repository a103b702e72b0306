using Line = Lanternfall.Game.Screens.Characters.Status.QZ_CharStatusDramaClass.Line;

namespace Lanternfall.Game.Screens.Characters.Status;

/// <summary>One of a character's stories. An open one is read by a tap, and any tells what it requires.</summary>
public sealed class QZ_CharStatusDramaButtonClass : Component
{
    const int NotRecordedMessage = 2306578;
    const int NoScriptMessage = 2306579;

    public Label DramaName = null!;

    /// <summary>The mark of an unread story, which a locked entry lacks.</summary>
    public Node? IconNew;
    public QZ_CharData CharData = null!;
    public QZ_CharDramaCondition DramaData = null!;
    public bool DramaClear;

    UITextMeshClass texts = null!;

    public static QZ_CharStatusDramaButtonClass Build(UITextMeshClass texts, string ground, bool isOpen)
    {
        var entry = new QZ_CharStatusDramaButtonClass { texts = texts, IconNew = isOpen ? Kit.Hint().At(-208, 40) : null };
        Extent size = (StatusPanel.EntryWidth, 144);
        var color = isOpen ? Palette.Text : Palette.Quiet;
        return Kit.Tappable("Story", size, isOpen ? entry.ButtonClick : entry.InfoClick, Kit.Sprite(ground, size).Holding(
                (isOpen ? Kit.Sprite("growth_story", (88, 88)) : Kit.Sprite("glyph_lock", (64, 64)).Tinted(color)).At(-244, 2),
                entry.DramaName = Kit.Paragraph("", (376, 112)).Sized(30).Tinted(color).LeftAt(-176, 2),
                entry.IconNew))
            .Holding(Kit.RoundButton("InfoButton", "glyph_info", entry.InfoClick, size: 72).At(252, 2))
            .At(0, -80).Hidden().Attach(entry);
    }

    public void SetInfo(QZ_CharData charData, QZ_CharDramaCondition dramaData)
    {
        (CharData, DramaData) = (charData, dramaData);
        DramaName.Text = StringCommand.LineFeed(dramaData.name);
        DramaClear = State.CheckCharDramaClear(dramaData.id);
        IconNew?.Active = !DramaClear;
    }

    /// <summary>Keeps the title's second line to itself.</summary>
    public void SetInfoByLock(QZ_CharData charData, QZ_CharDramaCondition dramaData)
    {
        SetInfo(charData, dramaData);
        DramaName.Text = DramaName.Text.Split('\n')[0];
    }

    public void InfoClick() => QZ_MessageDialogClass.Show(string.Concat(Requirements().Select(line => line + "\n")), null);

    public void ButtonClick()
    {
        Exchange.Begin();
        ClientCharDramaClear();
    }

    public void ClientCharDramaClear() => Start(SendClientCharDramaClear());

    public void DramaCallback()
    {
        QZ_DramaClass.DestroyUI();
        if (DramaClear) return;

        DramaClear = true;
        if (DramaData.Reward is not { } reward) return;

        QZ_PresentDialogClass.Set(reward);
        QZ_PresentDialogClass.SetMsg("drama clear !");
        QZ_PresentDialogClass.Show();
    }

    IEnumerable<string> Requirements()
    {
        var story = DramaData;
        yield return texts.Get(Line.Requirements);
        if (story.depend is { Length: > 0 } earlier)
        {
            var known = earlier.Select(id => CharData.Stories().drama.Find(other => other.id == id))
                .OfType<QZ_CharDramaCondition>();
            foreach (var prior in known) yield return texts.Format(Line.PriorStory, prior.name);
            yield return "";
        }

        var hasCompanion = story.gainChar > 0;
        (Line Line, int Value)[] demands =
        [
            (Line.Quest, story.quest), (Line.Skin, story.Skin), (Line.Affection, story.heartLevel), (Line.Level, story.level),
            (Line.Rarity, story.rare), (Line.PowerUp, story.powerUp), (Line.Companion, story.gainChar),
            (Line.CompanionLevel, hasCompanion ? story.gainCharLevel : 0),
            (Line.CompanionAffection, hasCompanion ? story.gainCharHeartLevel : 0),
        ];

        // A text may use {1}, the name behind an id, in place of the id itself.
        foreach (var (line, value) in demands.Where(demand => demand.Value > 0))
        {
            yield return texts.Format(line, value, line == Line.Quest ? Wording.QuestName(value) : Wording.CharacterName(value));
        }
    }

    Routine SendClientCharDramaClear()
    {
        var companion = DramaData.gainChar > 0 ? State.FindCharByID(DramaData.gainChar) : null;
        var request = new QZ_ClientClearCharDrama();
        request.Execute(DramaData.id, CharData.UID, companion?.UID ?? 0);
        yield return Exchange.Reply(request, ClientCharDramaClear, Exchange.JustClose);
        if (!Exchange.Accepted(request, "SendClientCharDramaClear Fail")) yield break;

        if (request.dramaClear) yield return Wait.For(Play());
        else QZ_MessageClass.Show(NotRecordedMessage);
        KX_Log.Log("SendClientCharDramaClear Success");
    }

    Routine Play()
    {
        IconNew?.Active = false;
        yield return QZ_DramaLoaderClass.Load(Node, DramaData.drama);
        if (QZ_DramaTableClass.Instance.notExist) QZ_MessageClass.Show(NoScriptMessage);
        else QZ_DramaClass.CreateUI().ShowDrama(DramaCallback);
    }
}
