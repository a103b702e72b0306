namespace Lanternfall.Game.Core.State;

public sealed partial class KX_GlobalData
{
    public List<QZ_Mail> mailList = [];
    public int newMailCount;
    public List<QZ_Gift> giftList = [];
    public int giftCount;

    // The gift that can be fetched at set times of the day.
    public QZ_Gift? timelyGift;
    public double timelyGiftToday;
    public double timelyGiftTime;

    // The exchange shops by their id, and how often each of their goods has been bought.
    public int giftExchangeTimeStamp;
    public Dictionary<int, QZ_GiftExchangeData> giftExchangeDataList = [];
    public Dictionary<int, int> giftExchangeCountList = [];

    public bool dailyFirstGacha;
    public bool haveMiniGameReward;
    public bool firstLoginAfterTutorial;

    /// <summary>Forgets the mail, the gifts and the counts of what waits, as they may be another player's.</summary>
    public void ClearInbox()
    {
        mailList.Clear();
        giftList.Clear();
        giftCount = newMailCount = friendRequest = 0;
    }

    public bool DeleteMail(int mailUID) => mailList.RemoveFirst(mail => mail.mailUID == mailUID);

    public bool DeleteGift(int giftUID)
    {
        if (!giftList.RemoveFirst(gift => gift.giftUID == giftUID)) return false;
        giftCount--;
        return true;
    }

    void ResetRewards()
    {
        mailList.Clear();
        giftList.Clear();
        giftExchangeTimeStamp = 0;
        giftExchangeDataList.Clear();
        giftExchangeCountList.Clear();
        dailyFirstGacha = false;
    }
}
