/*
 * Lets the player sweep a quest, once or several times, for tickets or magic stones. ShowSweep
 * sets up the buttons; at a tap AutoConfirm checks plays, stamina and payment, then opens a dialog
 * that leads through EnterQuestSweep to the request. SweepCount carries the confirmed number from
 * there to the request, its retries and the result screen, so nothing may change it while a sweep
 * is under way.
 */
namespace Lanternfall.Game.Screens.Quest.Info;

public sealed partial class QZ_BattleQuestInfoClass
{
    const int MostSweeps = 10;
    const int FewestBatchSweeps = 2;
    const int NoStaminaMessage = 2;

    /// <summary>The plays of the sweep that was confirmed last, which a retry sends again.</summary>
    int SweepCount = 1;

    /// <summary>The plays of the multi-sweep button.</summary>
    int SweepMax = MostSweeps;

    static int Tickets => State.GetItemData(QZ_Define.ICON_ID_SWEEP_TICKET).count;

    /// <summary>Stones never top up a few tickets; they pay only when there is none.</summary>
    static bool PaysWithStones => Tickets == 0 && State.GetCurrentVIPDefine().magicStoneSweep >= 1;

    public void AutoButtonClick() => AutoConfirm(1);

    public void Auto10ButtonClick() => AutoConfirm(SweepMax);

    void ShowSweep(QZ_QuestInfo quest)
    {
        // A quest that costs no stamina counts as 0 affordable plays, which avoids a division by
        // zero.
        var affordable = quest.stamina < 1 ? 0 : (int)Player.stamina / quest.stamina;
        // With 50 stamina, 8 a play and 4 tickets this is min(6, 4) = 4; without tickets the clamp
        // lifts 0 to 2.
        SweepMax = Math.Clamp(Math.Min(affordable, Tickets), FewestBatchSweeps, MostSweeps);
        // The cap by plays comes after the clamp, so it can go below 2: one play left gives 1. A
        // null PlaysLeft sets no cap.
        SweepMax = Math.Min(SweepMax, PlaysLeft ?? MostSweeps);
        ButtonText.Text = Texts.Format(Line.SweepMany, SweepMax);
        TextTicket.Text = "*" + Tickets;
        foreach (var icon in IconTicket) icon.SetIcon(PaysWithStones ? QZ_Define.ICON_ID_STONE : QZ_Define.ICON_ID_AUTO_TICKET);

        var allowsBatch = State.GetCurrentVIPDefine().batchSweep != 0;
        // The first row in table order that allows batches supplies the VIP level on the cover.
        var firstToAllow = QZ_VIPTable.Instance.Table.Find(row => row.batchSweep > 0);
        VIPCover.Active = !allowsBatch;
        VIPCoverText.Text = firstToAllow is null ? "" : Texts.Format(Line.NeedsVip, firstToAllow.vip);
        batchButton.Enabled = allowsBatch;
    }

    void AutoConfirm(int count)
    {
        if (QuestData is not { } quest) return;

        // Stored before a dialog opens, since OfferStoneSweep and the later request read the field
        // and not the argument.
        SweepCount = count;
        // Only the first check that fails is reported. A null PlaysLeft compares as false here, so
        // a quest without a limit passes.
        if (PlaysLeft <= 0) QZ_MessageClass.Show(Texts.Get(Line.NoPlaysLeft));
        else if (Player.stamina < count * quest.stamina) QZ_MessageClass.ShowSys(NoStaminaMessage);
        else if (PaysWithStones) OfferStoneSweep(count * QZ_SystemParameter.Instance.sweepByStoneCount);
        else if (Tickets < count) QZ_MessageClass.Show(Texts.Get(Line.NoTickets));
        else QZ_MessageDialogClass.Show(Texts.Format(Line.AskTickets, count), EnterQuestSweep, null);
    }

    void OfferStoneSweep(int price)
    {
        if (Player.totalMagicStone < price) QZ_MessageClass.ShowSys(SystemMessage.NoStones);
        else QZ_MessageDialogClass.Show(Texts.Format(Line.AskStones, SweepCount, price), EnterQuestSweep, null);
    }

    /// <summary>
    /// Runs for the first send only; retries enter at ClientEnterQuestSweep and so skip
    /// Exchange.Begin.
    /// </summary>
    void EnterQuestSweep()
    {
        Exchange.Begin();
        ClientEnterQuestSweep();
    }

    void ClientEnterQuestSweep() => Start(SendClientEnterQuestSweep());

    Routine SendClientEnterQuestSweep()
    {
        var request = new QZ_ClientEnterQuestSweep();
        // No tickets means stones here, because AutoConfirm turns down a positive count above the
        // tickets held unless PaysWithStones is true.
        request.Execute(State.SelectQuest, QZ_Define.GAME_MODE_NORMAL_QUEST, State.buyQuestID, State.ownerUID, State.raidUID,
            State.energyUse, SweepCount, useStone: Tickets == 0);
        yield return Exchange.End(request);
        // Still waiting means that no reply came in time, and then the player may close the panel
        // as well as retry.
        if (request.isWaiting)
        {
            Exchange.OfferRetry(ClientEnterQuestSweep, Exchange.JustClose);
            yield break;
        }

        // A reply that came but cannot be read has most likely been paid for, so that one cannot be given up.
        yield return Exchange.Reply(request, ClientEnterQuestSweep);
        if (request.result)
        {
            QZ_QuestSweepResultClass.CreateUI().Show([request], SweepCount);
            RefrechCountCallback();
        }
        else
        {
            KX_Log.Error("QZ_ClientEnterQuestSweep Fail");
            QZ_MessageDialogClass.Show(request.promptMsg, null);
        }
    }
}
