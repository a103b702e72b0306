/*
 * Switches to the PVP, explore, ranking, friend and communication pages, and opens the chat. PVP
 * and explore start a switch only when their feature is unlocked.
 */
namespace Lanternfall.Game.Screens.Home.Switching;

public sealed partial class QZ_MainButtonManageClass
{
    public void PVPButtonClick()
    {
        if (Unlocked(QZ_FeatureTable.Instance.GetEnable(QZ_Define.FEATURE_PVP))) Switch<QZ_PVPListClass>(ShowPVP);
    }

    public void ExploreButtonClick()
    {
        if (!Unlocked(QZ_FeatureTable.Instance.GetEnable(QZ_Define.FEATURE_EXPLORE))) return;
        // The only switch here that names an anchor, the left side of the camera.
        Switch<QZ_ExploreMenuClass>(ShowExploreMenu, anchor: UiCamera.Left);
    }

    public void RankingButtonClick() => Switch<QZ_RankingClass>(ShowRanking);

    public void FriendButtonClick() => Switch<QZ_FriendMainClass>(ShowFreind);

    public void CommunicationButtonClick() => Switch<QZ_CommunicationClass>(ShowCommunication);

    /// <summary>The chat is no switch: it opens over the current screen.</summary>
    public void ChatButtonClick()
    {
        // A second tap while the chat is open does nothing, so no second chat is created.
        if (!QZ_ChatClass.IsOpen) QZ_ChatClass.CreateUI(UiCamera.Left).Show();
    }

    void ShowPVP()
    {
        Open<QZ_PVPListClass>().Show();
        // The tutorial comes after Show, so the list is opened first.
        QZ_TutorialDramaClass.Offer(QZ_Define.TUTORIAL_PVP);
    }

    void ShowExploreMenu()
    {
        Open<QZ_ExploreMenuClass>("Other/BG_006").Show();
        QZ_TutorialDramaClass.Offer(QZ_Define.TUTORIAL_EXPLORE);
    }

    void ShowRanking() => Open<QZ_RankingClass>().Show();

    void ShowFreind() => Open<QZ_FriendMainClass>().Show();

    void ShowCommunication() => Open<QZ_CommunicationClass>().Show();
}
