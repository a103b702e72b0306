/*
 * Builds the achievement page: the group menu beside the list panel, with the type tabs and their
 * page arrows handed to the list as one group. Tabs and arrows start hidden until BuildTypeButton
 * finds types to show.
 */
namespace Lanternfall.Game.Screens.Achievements.Listing;

public sealed partial class QZ_AchievementClass
{
    static readonly Extent TabSize = (256, 80);

    /// <summary>The lines below these name the type codes, and the name of group n is line <see cref="Groups"/> + n.</summary>
    internal enum Line
    {
        Title = 60, Claim, New, Completed, Empty,
        TimeLeft = 70,
        StaminaReward = 76, BonusStamina, MaxStamina, Level, Groups,
    }

    protected override Node Build()
    {
        // The order must match the click handlers, because BuildTypeButton takes a tab's place in
        // this array as its index on the page.
        TypeButton =
        [
            BuildTab("Type1Button", Type1ButtonClick),
            BuildTab("Type2Button", Type2ButtonClick),
            BuildTab("Type3Button", Type3ButtonClick),
            BuildTab("Type4Button", Type4ButtonClick),
        ];
        var tabs = Kit.Group(
            Kit.Row(272, TypeButton),
            BackButton = Kit.RoundButton("BackPageButton", "glyph_back", BackButtonClick, size: 80).At(-592, 0).Hidden(),
            NextButton = Kit.RoundButton("NextPageButton", "glyph_next", NextButtonClick, size: 80).At(592, 0).Hidden());
        return Kit.Page(Texts[Line.Title],
            MenuLayer = QZ_AchievementMenuClass.Build(this),
            ListLayer = QZ_AchievementListClass.Build(Texts, tabs));
    }

    /// <summary>
    /// BuildTypeButton finds the hint by the name given here, so the two must change together.
    /// </summary>
    static ButtonBaseClass BuildTab(string name, Action click) =>
        Kit.TwoState(name, TabSize, click, Kit.Sprite("tab_up", TabSize), Kit.Sprite("tab_down", TabSize),
            Kit.Heading("", TabSize.Width - 40).Sized(30).At(0, 3),
            Kit.Hint().Called("Hints").At(116, 30)).Hidden();
}
