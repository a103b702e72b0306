/*
 * Runs the tabs that narrow a group to one type. SelectGroup fills TypeList and picks the first
 * entry, TypeButtonClick has ListLayer build the rows of the chosen type, and BuildTypeButton
 * redraws the tabs. Four tabs fit on a page; curIndex counts through the whole TypeList, while a
 * tab's place counts within its page.
 */
namespace Lanternfall.Game.Screens.Achievements.Listing;

public sealed partial class QZ_AchievementClass
{
    const int TypesPerPage = 4;

    /// <summary>Gives the groups of weekday records type buttons too.</summary>
    public bool isDebug;
    public ButtonBaseClass[] TypeButton = [];
    public Node BackButton = null!;
    public Node NextButton = null!;

    /// <summary>The types of the group on show, or only <see cref="QZ_AchievementType.NONE"/>, which stands for all.</summary>
    readonly List<int> TypeList = [];
    int curIndex = -1;
    int curPage;

    /// <summary>
    /// With 4 types the first page is the last, as 4 &lt; 4 fails; a fifth type opens a second
    /// page.
    /// </summary>
    bool HasNextPage => (curPage + 1) * TypesPerPage < TypeList.Count;

    public void SelectGroup()
    {
        curPage = 0;
        // The first record decides for the whole group. An empty group also comes this way and
        // ends up without tabs.
        if (isDebug || Records is [] or [{ week: QZ_AchievementDefine.NoWeekday }, ..])
        {
            Records.ForEach(record => QZ_Log.Log(" >>> Achievement : " + record.text));
            TypeList.Refill(Records.Select(record => record.type).Distinct());
        }
        else
        {
            TypeList.Refill([QZ_AchievementType.NONE]);
        }

        TypeButtonClick(0);
    }

    public void Type1ButtonClick() => TypeButtonClick(0);

    public void Type2ButtonClick() => TypeButtonClick(1);

    public void Type3ButtonClick() => TypeButtonClick(2);

    public void Type4ButtonClick() => TypeButtonClick(3);

    public void TypeButtonClick(int index)
    {
        // The second tab on the third page gives 1 + 4 * 2 = 9. It is set before BuildTypeButton,
        // which marks the chosen tab by it.
        curIndex = index + TypesPerPage * curPage;
        BuildTypeButton();
        ListLayer.BuildList(Records, TypeList.ElementAtOrDefault(curIndex));
    }

    public void BackButtonClick()
    {
        // Turning the page leaves curIndex and the rows alone, so the chosen type stays listed
        // while its tab is out of view.
        if (curPage > 0) curPage--;
        BuildTypeButton();
    }

    public void NextButtonClick()
    {
        if (HasNextPage) curPage++;
        BuildTypeButton();
    }

    void BuildTypeButton()
    {
        foreach (var (place, button) in TypeButton.Index())
        {
            var index = place + TypesPerPage * curPage;
            button.Node.Active = index < TypeList.Count;
            if (!button.Node.Active) continue;

            var type = TypeList[index];
            button.SetSelect(index == curIndex, canClick: index != curIndex);
            button.Node.Child("ButtonGraphic/Text").Require<Label>().Text = Texts.Get(type);
            button.Node.Child("ButtonGraphic/Hints").Active =
                Records.Exists(record => record.IsClaimable && record.IsOfType(type));
        }

        (BackButton.Active, NextButton.Active) = (curPage > 0, HasNextPage);
    }
}
