/*
 * Calls the navigation manager's methods directly and checks what each leaves on the stage. One
 * long test goes from screen to screen in a single journey, so every switch also has to clear away
 * the screen before it. The others cover locked features, tutorials offered until their step is
 * cleared, and a switch replaced before it finished. IsPage tells pages from the other components,
 * so that leftover screens can be found without naming them.
 */
using Lanternfall.Game.Screens.Story.Replay;
using Lanternfall.Journeys.Guilds;

namespace Lanternfall.Journeys.Home;

/// <summary>Every switch of the navigation manager: its screen, background, guard and tutorial.</summary>
public class SwitchJourneys
{
    const string Plain = QZ_BGClass.DEFALUT_BG;
    const string Shop = "Other/BG_005";
    const string Guild = "Other/guild_bg";

    /// <summary>
    /// Fetched anew on each use, so that no test holds on to a manager from an earlier journey.
    /// </summary>
    static QZ_MainButtonManageClass Navigator => QZ_MainButtonManageClass.Live;

    /// <summary>
    /// The second keeper, so that tests can tell it from the first in the list.
    /// </summary>
    static QZ_CharData Keeper => KX_GlobalData.Instance.charData[1];

    [Fact]
    public void Each_switch_leaves_its_screen_alone_on_its_background()
    {
        // The guild screens at the start of the list need a player who leads a guild, and the shop
        // needs its feature's quest cleared, which the next line adds.
        using var journey = GuildSteps.Presiding();
        journey.State.AddClearQuest(QZ_FeatureTable.Instance.GetLevel(QZ_Define.FEATURE_SHOP), 100);

        // The order is part of the test, since each call starts from the screen the one before
        // left open. Two neighbours with the same screen would weaken it: the wait in Expect ends
        // at once if that screen is already open.
        Expect<QZ_GuildMemberClass>(Navigator.GuildMemberButtonClick, Guild);
        Expect<QZ_GiftExchangeMainClass>(Navigator.GiftExchangeGuildButtonClick, Shop);
        Expect<QZ_GuildManageClass>(Navigator.GuildManageButtonClick, Guild);
        Expect<QZ_BattleMapClass>(Navigator.BattleGuildMapButtonClick);
        Expect<QZ_GuildBuildingClass>(Navigator.GuildBuildingButtonClick, Guild);
        Expect<QZ_GuildCreateMenuClass>(Navigator.GuildMenuButtonClick, Guild);
        Expect<QZ_SystemMenuClass>(Navigator.SystemMenuButtonClick);
        Expect<QZ_PlayerProfileMainClass>(Navigator.PlayerProfileButtonClick);
        Expect<QZ_OptionClass>(Navigator.OptionButtonClick);
        Expect<QZ_PlayerProfileMainClass>(Navigator.PlayerProfileFromHomeButtonClick);
        Expect<QZ_InheritanceUIClass>(Navigator.InheritButtonClick);
        Expect<QZ_DramaMemoryClass>(Navigator.DramaMemoryButtonClick);
        Expect<QZ_GiftExchangeMainClass>(Navigator.GiftExchangeButtonClick, Shop);
        Expect<QZ_ItemListClass>(Navigator.ItemListButtonClick);
        Expect<QZ_BattleMapClass>(() => Navigator.BattleMapButtonClick(10101));
        Expect<QZ_EquipMenuClass>(Navigator.EquipmentMenuButtonClick);
        Expect<QZ_CharMainListClass>(Navigator.MonsterListButtonClick);
        Expect<QZ_CharStatusClass>(() => Navigator.CharStatusButtonClick(Keeper.UID));
        Expect<QZ_CharSkillTreeClass>(() => Navigator.CharSkillTreeButtonClick(Keeper.UID));
        Expect<QZ_CharMainListClass>(Navigator.MonsterListButtonClickWithoutEffect);
        Expect<QZ_CharUpgradeClass>(Navigator.CharUpgradeButtonClick);
        Expect<QZ_SummonListClass>(Navigator.SummonListButtonClick);
        Expect<QZ_BattleMapClass>(Navigator.BattleEliteMapButtonClick);
        Expect<QZ_BattleMapMenuClass>(Navigator.BattleMapMenuButtonClick);
        Expect<QZ_BattleMapClass>(Navigator.BattleMapButtonClick);
        Expect<QZ_GiftExchangeMainClass>(Navigator.GiftExchangePVPButtonClick, Shop);
        Expect<QZ_PresentClass>(Navigator.PresentButtonClick);
        Expect<QZ_AchievementClass>(Navigator.AchievementButtonClick);
        Expect<QZ_PVPListClass>(Navigator.PVPButtonClick);
        Expect<QZ_RankingClass>(Navigator.RankingButtonClick);
        Expect<QZ_ExploreMenuClass>(Navigator.ExploreButtonClick, "Other/BG_006");
        Expect<QZ_FriendMainClass>(Navigator.FriendButtonClick);
        Expect<QZ_CommunicationClass>(Navigator.CommunicationButtonClick);
        Expect<QZ_PagodaClass>(Navigator.PagodoButtonClick, "Other/tower_bg");
        // Shares the tower's picture but turns it black, so the name alone would not tell the two
        // backgrounds apart.
        Expect<QZ_GachaMainExClass>(Navigator.GachaButtonClick, "Other/tower_bg", isDark: true);
        Expect<QZ_HomeInfoClass>(Navigator.HomeButtonClick);
        Expect<QZ_HomeInfoClass>(Navigator.ChatButtonClick);
        // Chat opens over the home page, which stays the one page on the stage, so Expect cannot
        // see the chat and its own flag is checked here.
        Assert.True(QZ_ChatClass.IsOpen);

        // Presses, waits until the page of type T is open, and lets the exit of the old page
        // finish before looking. Without Settle the outgoing page could still be counted.
        void Expect<T>(Action press, string background = Plain, bool isDark = false)
            where T : Page<T>
        {
            press();
            journey.StepUntil(() => Page<T>.IsOpen, what: typeof(T).Name);
            journey.Settle();
            // Single fails if an earlier page is still on the stage, and IsType accepts T itself
            // but no class derived from it.
            Assert.IsType<T>(Assert.Single(Stage.FindAll<Component>(), part => IsPage(part.GetType())));
            Assert.Equal(background, QZ_BGClass.Live.BGName);
            Assert.Equal(isDark ? Color.Black : Color.White, QZ_BGClass.Live.meshBG.Color);
        }
    }

    [Fact]
    public void A_locked_feature_only_toasts()
    {
        using var journey = Journey.AtHome();
        foreach (var button in new[] { "ShopButton", "ExploreButton", "ArenaButton", "GuildButton" })
        {
            journey.TapWhenReady(button);
            journey.WaitForText(ST.sys(100));
            // The toast has to be gone before the next button, or the next wait would find the old
            // text and pass without a new toast.
            journey.StepUntil(() => !QZ_MessageClass.IsEnable());
            Assert.True(QZ_HomeInfoClass.IsOpen);
        }
    }

    [Theory]
    [InlineData(QZ_Define.TUTORIAL_CHAR_INFO)]
    [InlineData(QZ_Define.TUTORIAL_CHAOS)]
    [InlineData(QZ_Define.TUTORIAL_EXPLORE)]
    [InlineData(QZ_Define.TUTORIAL_PVP)]
    [InlineData(QZ_Define.TUTORIAL_GUILD)]
    public void A_screen_offers_its_tutorial_until_that_is_cleared(int step)
    {
        using var journey = GuildSteps.Guildless();
        Action open = step switch
        {
            QZ_Define.TUTORIAL_CHAR_INFO => () => Navigator.CharStatusButtonClick(Keeper),
            QZ_Define.TUTORIAL_CHAOS => Navigator.BattleMapMenuButtonClick,
            QZ_Define.TUTORIAL_EXPLORE => Navigator.ExploreButtonClick,
            QZ_Define.TUTORIAL_PVP => Navigator.PVPButtonClick,
            _ => Navigator.GuildMenuButtonClick,
        };

        // The first look is taken with the step cleared, as the arranged player has it; the
        // second, after the step is removed, must find the tutorial.
        Assert.False(Offers());
        journey.Settle();
        // Offers waits for the home page to close, so the second look has to start from home
        // again; from any other screen that wait would end at once.
        Navigator.HomeButtonClick();
        journey.WaitFor<QZ_HomeInfoClass>();
        journey.State.questClearData.Remove(step);
        Assert.True(Offers());

        // Opens the screen and looks for a tutorial as soon as the home page has closed.
        bool Offers()
        {
            open();
            journey.StepUntil(() => !QZ_HomeInfoClass.IsOpen);
            return Stage.FindAll<QZ_TutorialDramaClass>().Any();
        }
    }

    [Fact]
    public void A_replaced_switch_leaves_no_keeper_behind_for_the_next()
    {
        using var journey = Journey.AtHome();
        var (first, second) = (journey.State.charData[0], Keeper);
        // Both switches carry a keeper, and the second comes before the first has finished. The
        // status page must show the second keeper's name and nothing of the first's.
        Navigator.CharSkillTreeButtonClick(first.UID);
        Navigator.CharStatusButtonClick(second);
        journey.WaitFor<QZ_CharStatusClass>();

        Assert.Contains(ST.s(ST.CHAR_NAME + second.ID), journey.VisibleTexts());
        Assert.DoesNotContain(ST.s(ST.CHAR_NAME + first.ID), journey.VisibleTexts());
    }

    /// <summary>
    /// Climbs the base types until it meets Page&lt;&gt; or runs out at null. The generic
    /// definition is compared because every page derives from its own closed type:
    /// Page&lt;QZ_OptionClass&gt; is not Page&lt;QZ_PVPListClass&gt;, but both come from
    /// Page&lt;&gt;.
    /// </summary>
    static bool IsPage(Type? type) =>
        type is not null && ((type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Page<>)) || IsPage(type.BaseType));
}
