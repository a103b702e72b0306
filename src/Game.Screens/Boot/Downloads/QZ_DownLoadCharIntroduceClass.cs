/*
 * Shows one keeper at a time, with figure, name and background, and turns through a fixed ring of
 * ids. Build makes the nodes and ties the component to them; coInit then waits for the tables and
 * shows the first page. The buttons go through Turn, which moves curPage and lets SetInfo redraw
 * from it.
 */
namespace Lanternfall.Game.Screens.Boot.Downloads;

/// <summary>Pages about four keepers, to leaf through during a download. Their figures are built in.</summary>
public sealed class QZ_DownLoadCharIntroduceClass : Component
{
    const int WrapWidth = 17;

    static readonly IReadOnlyList<int> charID = [74, 41, 83, 47];

    /// <summary>
    /// Build fills this and the two labels, so an instance made without it has nothing to draw on.
    /// </summary>
    QZ_AvatarBaseClass Avatar = null!;
    Label CharName = null!;
    Label CharDes = null!;
    int curPage;
    /// <summary>
    /// Stays false until the first page is shown; Turn ignores taps before that.
    /// </summary>
    bool isReady;

    /// <param name="textPanel">May be hidden on its own; hiding the figure would end its load.</param>
    public static Node Build(Caption title, out Node textPanel)
    {
        var pages = new QZ_DownLoadCharIntroduceClass();
        return Kit.Named("CharIntroduce",
            Kit.Sprite("glow", (900, 900)).Tinted(Palette.Gold.WithAlpha(0.25f)).At(-420, 0),
            pages.Avatar = QZ_AvatarBaseClass.Build().At(-420, 0),
            textPanel = Kit.Panel((760, 520),
                Kit.Plate(title).At(0, 260),
                pages.CharName = Kit.Title("", width: 440).Sized(56).At(0, 136),
                Kit.RoundButton("PreviousKeeper", "glyph_next", pages.BackButton).Mirrored().At(-280, 136),
                Kit.RoundButton("NextKeeper", "glyph_next", pages.NextButton).At(280, 136),
                Kit.Divider(640).At(0, 64),
                pages.CharDes = Kit.Paragraph("", (660, 256)).Sized(32).At(0, -88)).At(320, 0)).With(pages);
    }

    public void NextButton() => Turn(1);

    public void BackButton() => Turn(-1);

    protected override void OnStarted() => Start(coInit());

    Routine coInit()
    {
        yield return Wait.Until(() => KX_StringTable.Instance.loaded && QZ_CharacterFullPosTable.Instance.loaded);
        SetInfo();
        isReady = true;
    }

    void Turn(int pages)
    {
        // The texts are empty for a moment while the download reloads them.
        if (!isReady || !Avatar.loaded || !KX_StringTable.Instance.loaded) return;
        // Adding the count keeps the sum from going negative: back from page 0 gives (0 - 1 + 4) %
        // 4 = 3, and on from page 3 gives 0.
        curPage = (curPage + pages + charID.Count) % charID.Count;
        SetInfo();
    }

    void SetInfo()
    {
        var id = charID[curPage];
        Avatar.Show(id, true, false);
        CharName.Text = Wording.CharacterName(id);
        CharDes.Text = StringCommand.LimitMultiLine(Wording.CharacterBackground(id), WrapWidth);
    }
}
