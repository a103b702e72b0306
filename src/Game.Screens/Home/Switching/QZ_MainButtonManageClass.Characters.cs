/*
 * Switches to the item, equipment and character pages. Each click hands Switch a method that opens
 * the page and shows it. The status and skill tree pages also need a character, which Remembering
 * puts in charUID or charData and ShowRememberedCharacter takes out again when the page opens.
 */
namespace Lanternfall.Game.Screens.Home.Switching;

public sealed partial class QZ_MainButtonManageClass
{
    /// <summary>
    /// Zero means that no uid was given, and charData is used if there is one.
    /// </summary>
    int charUID;
    QZ_CharData? charData;

    public void ItemListButtonClick() => Switch<QZ_ItemListClass>(ShowItemList);

    public void EquipmentMenuButtonClick() => Switch<QZ_EquipMenuClass>(ShowEquipmentMenu);

    public void MonsterListButtonClick() => Switch<QZ_CharMainListClass>(ShowMonsterList);

    /// <summary>
    /// The same page as MonsterListButtonClick, shown without its entrance effect.
    /// </summary>
    public void MonsterListButtonClickWithoutEffect() => Switch<QZ_CharMainListClass>(ShowMonsterListWithoutEffect);

    public void CharUpgradeButtonClick() => Switch<QZ_CharUpgradeClass>(ShowCharUpgrade);

    public void SummonListButtonClick() => Switch<QZ_SummonListClass>(ShowSummonList);

    /// <summary>
    /// Remembering only returns an action here; the fields change when that action runs.
    /// </summary>
    public void CharStatusButtonClick(int uid) => Switch<QZ_CharStatusClass>(ShowCharStatusButton, Remembering(uid, null));

    /// <summary>
    /// The uid of 0 makes ShowRememberedCharacter choose the record.
    /// </summary>
    public void CharStatusButtonClick(QZ_CharData data) => Switch<QZ_CharStatusClass>(ShowCharStatusButton, Remembering(0, data));

    public void CharSkillTreeButtonClick(int uid) =>
        Switch<QZ_CharSkillTreeClass>(ShowCharSkillTreeButton, Remembering(uid, null));

    public void CharSkillTreeButtonClick(QZ_CharData data) =>
        Switch<QZ_CharSkillTreeClass>(ShowCharSkillTreeButton, Remembering(0, data));

    /// <summary>Sets both, since a switch that was replaced may have left the other behind.</summary>
    Action Remembering(int uid, QZ_CharData? data) => () => (charUID, charData) = (uid, data);

    void ShowItemList() => Open<QZ_ItemListClass>().Show();

    void ShowEquipmentMenu() => Open<QZ_EquipMenuClass>().Show();

    void ShowMonsterList() => Open<QZ_CharMainListClass>().Show(effect: true);

    void ShowMonsterListWithoutEffect() => Open<QZ_CharMainListClass>().Show(effect: false);

    void ShowCharUpgrade() => Open<QZ_CharUpgradeClass>().Show();

    void ShowSummonList() => Open<QZ_SummonListClass>().Show();

    void ShowCharStatusButton()
    {
        var hub = Open<QZ_CharStatusClass>();
        // The same name twice, but the parameter types pick the overloads: the first takes a uid,
        // the second a record.
        ShowRememberedCharacter(hub.Show, hub.Show);
        QZ_TutorialDramaClass.Offer(QZ_Define.TUTORIAL_CHAR_INFO);
    }

    void ShowCharSkillTreeButton()
    {
        var tree = Open<QZ_CharSkillTreeClass>();
        ShowRememberedCharacter(tree.Show, tree.Show);
    }

    void ShowRememberedCharacter(Action<int> byUid, Action<QZ_CharData> byRecord)
    {
        // Copied and cleared before the page is shown, so no later opening finds this character
        // and anything remembered during the call is kept.
        var (uid, record) = (charUID, charData);
        (charUID, charData) = (0, null);
        // A uid other than 0 wins even over a record. With neither, the page is shown with uid 0.
        if (uid == 0 && record is not null) byRecord(record);
        else byUid(uid);
    }
}
