/*
 * Draws one stat row of the guild training screen and sends its purchases. SetInfo picks the
 * member or the guild view, reads the level from State and lets Offer choose between a price with
 * a button and an explanation. A tap checks the funds and begins an exchange, whose handler calls
 * SetInfo again to show the new level and next price. SetInfo has to run before the buttons are
 * used, since their handlers rely on Type and on the price that Offer found.
 */
using Line = Lanternfall.Game.Screens.Guild.Training.QZ_GuildTrainClass.Line;

namespace Lanternfall.Game.Screens.Guild.Training;

/// <summary>One stat: the member's level of it, or the guild's cap on it.</summary>
public sealed class QZ_GuildTrainButtonClass : Component
{
    const int TrainingIcon = 51;

    public UITextMeshClass Texts = null!;
    public QZ_GuildTrainClass guildTrainClass = null!;

    /// <summary>A <see cref="QZ_GuildTrainingType"/>.</summary>
    public int Type;

    public QZ_SlotIconClass Icon = null!;
    public Label SkillName = null!;
    public Label Des = null!;
    public Label TextMax = null!;
    public Label Level = null!;
    public QZ_SlotIconClass PriceIcon = null!;
    public Label Price = null!;
    public Node LimitButton = null!;
    public Node StudyButton = null!;

    int Cap => State.guildTraining.statLv[Type];
    int Trained => State.memberTraining.statLv[Type];
    List<int>? CapPrices => QZ_GuildTrainingLimitTable.Instance.Find(Type)?.wealth;
    List<int>? StudyPrices => QZ_GuildTrainingTable.Instance.Find(Type)?.money;

    public void SetInfo(bool isGuild, int type)
    {
        // Set first, because Cap, Trained and both price lists look up their entry by it.
        Type = type;
        var level = isGuild ? Cap : Trained;
        Icon.SetIcon(TrainingIcon);
        (SkillName.Text, Des.Text) = (Texts.Get(Line.FirstStat + type - 1), Texts.Format(Line.FirstEffect + type - 1, level));
        Level.Text = $"{level}/{(isGuild ? OwnGuild.Info.trainingLv : Cap)}";
        // The && keeps Offer from running for the view that is not shown. Both calls write the
        // same price and text labels, so a second run would overwrite the first.
        LimitButton.Active = isGuild
            && Offer(Cap + 1, CapPrices, OwnGuild.Info.lv, Line.NeedsGuildLevel, QZ_Define.ICON_ID_GUILD_WEALTH);
        StudyButton.Active = !isGuild && Offer(Trained + 1, StudyPrices, Cap, Line.CapReached, QZ_Define.ICON_ID_MONEY);
    }

    public void MemberStudyButtonClick()
    {
        // The button is active only when Offer found a price at this index, so the list is taken
        // as present.
        if (Player.playerMoney < StudyPrices![Trained + 1]) QZ_MessageDialogClass.Show(ST.sys(SystemMessage.NoMoney), null);
        else Exchange.Begin(ClientMemberStudy);
    }

    public void GuildUpgradeButton()
    {
        // The president test comes first, so other members do not get the dialog that CanAfford
        // shows when the wealth falls short.
        if (OwnGuild.IsPresident && OwnGuild.CanAfford(CapPrices![Cap + 1])) Exchange.Begin(ClientGuildTrainingMaxLevelUp);
    }

    public void ClientMemberStudy() => Start(GuildExchange.Purchase("SendClientMemberStudy")
        .Send<QZ_ClientGuildTrainingMemberLevelUp>(
            request => request.Execute(Type), ClientMemberStudy, _ => SetInfo(isGuild: false, Type)));

    public void ClientGuildTrainingMaxLevelUp() => Start(GuildExchange.Purchase("SendClientGuildUpgrade")
        .Send<QZ_ClientGuildTrainingMaxLevelUp>(request => request.Execute(Type), ClientGuildTrainingMaxLevelUp, CapRaised));

    /// <summary>Shows the next level's price, or why it cannot be had. Returns whether it can.</summary>
    bool Offer(int next, List<int>? prices, int limit, Line beyondLimit, int currency)
    {
        if (prices is null) KX_Log.Warning($"The guild training tables lack type {Type}");
        // The list is indexed by the level to be reached: from level 4, next is 5, and a list of 5
        // entries ends at index 4, so there is no price. A null list also gives false.
        var hasPrice = next >= 0 && next < prices?.Count;
        Price.Text = hasPrice ? Figures.Grouped(prices![next]) : "";
        PriceIcon.SetIcon(hasPrice ? currency : 0);
        TextMax.Text = prices is null ? "" : !hasPrice ? Texts.Get(Line.Highest) : next > limit ? Texts.Get(beyondLimit) : "";
        return hasPrice && next <= limit;
    }

    void CapRaised(KX_Client request)
    {
        SetInfo(isGuild: true, Type);
        guildTrainClass.RefreshWealth();
    }
}
