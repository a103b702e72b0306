/*
 * Receives the gifts that pass the chosen filter, one request at a time. ReceiveAllPresent fixes
 * them in ReceiveList, and ReceiveRest works through it with ReceiveCount, which is both the index
 * of the pending gift and the number accepted so far. A repeat through SendReceiveAllPresent
 * therefore resumes at the pending gift. ShowResult closes the run, complete or not, and removes
 * the rows of the accepted gifts.
 */
namespace Lanternfall.Game.Screens.Rewards.Gifts;

public sealed partial class QZ_PresentClass
{
    public Node FilterMenu = null!;
    public ButtonBaseClass[] FilterCheckBox = [];

    readonly List<QZ_Gift> ReceiveList = [];
    int ReceiveCount;
    GiftFilter CurFilter;

    /// <summary>Notes what the reply does not: that the gift's characters were obtained, and its items are new.</summary>
    public static void NoteReceived(QZ_Gift gift)
    {
        gift.charList.ForEach(character => State.AddCharGain(character.id));
        State.newItemList.AddRange(gift.itemList.Select(item => new QZ_ItemData(item.id, item.count)));
    }

    public void FilterButton()
    {
        // Sets the boxes to the filter in force, which is All at first and afterwards the last
        // choice.
        Choose(CurFilter);
        FilterMenu.Active = true;
        FilterMenu.Require<UIFadeInOut>().ScaleEffect(0.2f, delay: false);
    }

    public void CheckBoxAll() => Choose(GiftFilter.All);

    public void CheckBoxItem() => Choose(GiftFilter.Items);

    public void CheckBoxChar() => Choose(GiftFilter.Characters);

    public void CheckBoxOther() => Choose(GiftFilter.Others);

    public void CloseFilter() => FilterMenu.Active = false;

    public void ReceiveAllPresent()
    {
        ReceiveCount = 0;
        ReceiveList.Refill(State.giftList.Where(Passes));
        CloseFilter();
        if (ReceiveList.Count == 0)
        {
            QZ_MessageClass.Show(Texts.Get(Line.NothingToTake));
            return;
        }

        State.newItemList.Clear();
        Exchange.Begin();
        SendReceiveAllPresent();
    }

    /// <summary>Goes on with the pending gift under its old sequence number, by which the server knows a retry.</summary>
    public void SendReceiveAllPresent() => Start(ReceiveRest());

    public void ShowResult()
    {
        // With 5 gifts chosen and 3 accepted this takes entries 0 to 2, leaving out the one that
        // failed.
        var received = ReceiveList[..ReceiveCount];
        GetAllButton.Active = State.giftList.Count > 1;
        Exchange.HideOverlay();
        if (received.Count == 0) return;

        // FindAll makes a separate list, which is needed because ReceivePresent removes rows from
        // PresentList during the loop.
        foreach (var row in PresentList.FindAll(row => received.Contains(row.GiftData))) ReceivePresent(row);
        ScrollAreaClass.Position = 0;
        QZ_PresentDialogClass.Set(received);
        QZ_PresentDialogClass.Show();
    }

    void Choose(GiftFilter filter)
    {
        CurFilter = filter;
        ButtonBaseClass.SelectOnly(FilterCheckBox, (int)filter);
    }

    /// <summary>
    /// Items and Characters take unmixed gifts only. One with an item and 100 money passes neither,
    /// nor Others, and is received under All alone.
    /// </summary>
    bool Passes(QZ_Gift gift) => CurFilter switch
    {
        GiftFilter.Items => gift is { itemList: not [], charList: [], money: <= 0, magicStone: <= 0 },
        GiftFilter.Characters => gift is { itemList: [], charList: not [], money: <= 0, magicStone: <= 0 },
        GiftFilter.Others => gift is { itemList: [], charList: [] },
        _ => true,
    };

    Routine ReceiveRest()
    {
        while (true)
        {
            var request = new QZ_ClientReceiveGift();
            request.Execute(ReceiveList[ReceiveCount].giftUID);
            yield return Exchange.Reply(request, SendReceiveAllPresent, ShowResult, Overlay.Keep);
            if (!Exchange.Accepted(request))
            {
                ShowResult();
                // After a refusal the whole list is fetched again, so that the rows match the
                // server's.
                ReGetAllPresent();
                yield break;
            }

            NoteReceived(ReceiveList[ReceiveCount]);
            if (++ReceiveCount == ReceiveList.Count) break;

            // Reached only after an accepted gift with another to follow, so a repeated request
            // does not pass here.
            KX_Client.NewSeqNo();
        }

        ShowResult();
    }
}
