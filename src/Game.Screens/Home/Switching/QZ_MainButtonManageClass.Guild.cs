/*
 * Switches to the guild's pages, which are all opened over the same background. Each click passes
 * Switch the method that opens and shows its page.
 */
namespace Lanternfall.Game.Screens.Home.Switching;

public sealed partial class QZ_MainButtonManageClass
{
    const string GuildBackground = "Other/guild_bg";

    public void GuildMenuButtonClick()
    {
        // The guild menu is the entry to the feature, so the switch starts only if it is unlocked.
        if (Unlocked(QZ_FeatureTable.Instance.GetEnable(QZ_Define.FEATURE_GUILD))) Switch<QZ_GuildCreateMenuClass>(ShowGuildMenu);
    }

    public void GuildBuildingButtonClick() => Switch<QZ_GuildBuildingClass>(ShowGuildBuilding);

    public void GuildMemberButtonClick() => Switch<QZ_GuildMemberClass>(ShowGuildButton);

    public void GuildManageButtonClick() => Switch<QZ_GuildManageClass>(ShowGuildManageButton);

    void ShowGuildMenu()
    {
        Open<QZ_GuildCreateMenuClass>(GuildBackground).Show();
        // Offered after Show, once the page it belongs to has been opened.
        QZ_TutorialDramaClass.Offer(QZ_Define.TUTORIAL_GUILD);
    }

    void ShowGuildBuilding() => Open<QZ_GuildBuildingClass>(GuildBackground).Show();

    void ShowGuildButton() => Open<QZ_GuildMemberClass>(GuildBackground).Show();

    void ShowGuildManageButton() => Open<QZ_GuildManageClass>(GuildBackground).Show();
}
