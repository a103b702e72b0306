/*
 * Plays the show that follows a draw. Show resets the stage, places the result slots out of view
 * and waits for a tap; BGButtonClick then starts coSchedule, which waits for the animation, calls
 * Reveal and plays a story for each new character. Only after that does the exit button appear,
 * and leaving runs the caller's callback and removes the screen. The background music is silent
 * from start to removal.
 */
namespace Lanternfall.Game.Screens.Shop.Summoning;

/// <summary>The show after a draw: a tap lights the lantern, a flash uncovers the results, and new keepers say hello.</summary>
[Template(Layout.GachaEffectLayer)]
public sealed partial class QZ_GachaEffectClass : Screen<QZ_GachaEffectClass>
{
    public const int BrightestStar = 2;

    const string DrawState = "GachaAnimationGo";
    const string GainStory = "QZ_GainChar";
    const float OutOfViewY = -10000;
    const int Columns = 5;
    const float ColumnPitch = 280;
    const float RowPitch = 260;
    const float FlashFadeSeconds = 0.3f;
    const float FlashSeconds = 0.5f;
    const float AdmiringSeconds = 2;
    const float SecondsBetweenStories = 1;
    const float SecondsBetweenResults = 0.09f;
    const float LoneResultScale = 1.8f;

    readonly List<QZ_GachaSlotClass> IconList = [];
    List<int> newCharList = [];
    Action? CallBack;

    protected override string BackName => "GachaEffect";

    /// <param name="rare">From 0 to <see cref="BrightestStar"/>: how grand the falling star is.</param>
    /// <param name="callback">Runs when the player leaves, just before the effect goes.</param>
    public void Show(List<int> newChar, List<QZ_ItemData> newItem, List<int> stone, List<int> money, int rare, Action? callback)
    {
        (CallBack, newCharList) = (callback, newChar);
        Node.Active = BGButton.Active = true;
        ExitButton.Active = false;
        GachaCamera.Viewport = GachaEndCamera.Viewport = ScreenCmd.CalculatePerspectiveY();
        (GachaCamera.Node.Active, GachaEndCamera.Node.Active) = (true, false);
        MeteoEffect.Active = rare > 0;
        foreach (var (level, star) in StarEffect.Index()) star.Active = level == rare;

        // The slots are moved far out of view, not switched off; Reveal brings them back by
        // setting Y to 0.
        ResultLayer.Y = OutOfViewY;
        LoadIcon(
            new(newChar.Select(id => new Result(id, 1, IsChar: true))),
            new(newItem.Select(item => new Result(item.itemID, item.count))),
            new(stone.Select(amount => new Result(QZ_Define.ICON_ID_STONE, amount))),
            new(money.Select(amount => new Result(QZ_Define.ICON_ID_MONEY, amount))));
        MainEffect.Enabled = true;
    }

    public void BGButtonClick()
    {
        // Taking the button away keeps a second tap from starting a second schedule.
        BGButton.Active = ExitButton.Active = false;
        MainEffect.Play(DrawState);
        KX_SoundPlayer.OfScene?.Play("Calling");
        Start(coSchedule());
    }

    public void ExitButtonClick()
    {
        // The caller is told first, while the screen still exists.
        CallBack?.Invoke();
        DestroyUI();
    }

    /// <summary>The show cannot be left early.</summary>
    public override void OnBackButtonClick()
    {
    }

    protected override void OnStarted() => QZ_BGMClass.instance?.Play(false);

    protected override void OnRemoved()
    {
        // Turns the music back on however the screen is removed, not just through the exit button.
        QZ_BGMClass.instance?.Play(true);
        base.OnRemoved();
    }

    /// <summary>Rows fill from the bottom; each is centred, and so is the block.</summary>
    static Vector2 PlaceOf(int index, int count)
    {
        // With 7 results the last row is 1 and ends at column 1. Index 0 lands at (-560, -130) in
        // a full row of five; index 5 starts the upper row of two at (-140, 130).
        var (row, column) = Math.DivRem(index, Columns);
        var (lastRow, lastColumn) = Math.DivRem(count - 1, Columns);
        var widest = row < lastRow ? Columns - 1 : lastColumn;
        return new Vector2(ColumnPitch * (column - widest / 2f), RowPitch * (row - lastRow / 2f));
    }

    /// <summary>Mixes the kinds at random, while each keeps its own order.</summary>
    void LoadIcon(params List<Queue<Result>> kinds)
    {
        Rows.Destroy(IconList);
        var count = kinds.Sum(kind => kind.Count);
        while (IconList.Count < count)
        {
            // Empty kinds must go before the pick, since Dequeue throws on an empty queue. The
            // loop condition ensures that at least one kind is left.
            kinds.RemoveAll(kind => kind.Count == 0);
            // The pick is among kinds, not results, so one character beside nine items is one
            // choice of two. The slots made so far give the index of the next place.
            CreateIcon(kinds[Chance.Looks.Range(0, kinds.Count)].Dequeue(), PlaceOf(IconList.Count, count));
        }
    }

    void CreateIcon(Result result, Vector2 place)
    {
        var slot = Rows.Copy(DummyButton, place).Called($"{result.Id}");
        slot.SetInfo(result.Id, result.Count, result.IsChar);
        IconList.Add(slot);
    }

    Routine coSchedule()
    {
        WhitePlane.Active = true;
        // Holds the results back until the animation has played through.
        yield return Wait.Seconds(MainEffect.LengthOf(DrawState));

        Reveal();
        yield return Wait.Seconds(FlashSeconds);

        // The fade takes 0.3 of the 0.5 seconds just waited, so the white quad is already clear
        // when it goes.
        WhiteBG.Node.Active = false;
        yield return Wait.Seconds(AdmiringSeconds);

        foreach (var id in newCharList)
        {
            var keeper = QZ_CharacterTable.Instance.GetCharDefine(id);
            // The table can answer with a definition of another ID; such a character gets no
            // story.
            if (keeper.ID != id) continue;

            // The story is chosen by rarity: a rare of 3 plays QZ_GainChar3.
            yield return Wait.For(QZ_DramaLoaderClass.Play(Node, GainStory + keeper.rare, id));
            // When there was no such story, the pause after it is left out too.
            if (!QZ_DramaTableClass.Instance.notExist) yield return Wait.Seconds(SecondsBetweenStories);
        }

        newCharList = [];
        ExitButton.Active = true;
    }

    void Reveal()
    {
        ResultLayer.Y = 0;
        (WhitePlane.Active, MainEffect.Enabled) = (false, false);
        (GachaCamera.Node.Active, GachaEndCamera.Node.Active) = (false, true);
        // Goes from opaque to clear, so the change of camera and scenery happens behind full
        // white.
        WhiteBG.StartAlpha(FlashFadeSeconds, 1, 0);
        afterglow.Active = true;
        KX_SoundPlayer.OfScene?.Play("Reward");
        foreach (var (index, slot) in IconList.Index())
        {
            // The slots pop up one after another: the first at once, the tenth after 9 * 0.09 =
            // 0.81 seconds. A single result is shown at 1.8 times the size.
            slot.PopUp(SecondsBetweenResults * index, IconList.Count == 1 ? LoneResultScale : 1);
        }
    }

    /// <summary>
    /// Id is a character or an item, or an icon for stones and money. IsChar is needed because the
    /// number alone does not tell characters from the rest.
    /// </summary>
    sealed record Result(int Id, int Count, bool IsChar = false);
}
