/*
 * Shows one achievement group as a two-state button with an emblem, a wrapped name and a hint
 * marker. Build makes it with Group at -1 and no menu. SetInfo must then give it its group and
 * menu, because ButtonClick does nothing without a menu and otherwise passes the group to its
 * SetGroup. That call comes back as Select on the buttons of the menu.
 */
namespace Lanternfall.Game.Screens.Achievements.Listing;

/// <summary>The button of one achievement group.</summary>
public sealed class QZ_AchievementMenuButtonClass : Component
{
    const int NameWidth = 7;
    static readonly Extent Size = (256, 168);

    public Label GroupName = null!;
    public Node Hints = null!;

    SpriteRenderer emblem = null!;
    QZ_AchievementMenuClass? MainObject;
    int Group = -1;

    public static QZ_AchievementMenuButtonClass Build()
    {
        var button = new QZ_AchievementMenuButtonClass();
        return Kit.TwoState("Group", Size, button.ButtonClick, Kit.Sprite("tab_up", Size), Kit.Sprite("tab_down", Size),
            button.emblem = Kit.Sprite("prompt_icon_00", (88, 88)).At(0, 26),
            button.GroupName = Kit.Heading("", Size.Width - 32).Sized(30).At(0, -42),
            button.Hints = Kit.Hint().At(108, 64)).Node.Attach(button);
    }

    public int GetGroup() => Group;

    public void SetInfo(int group, QZ_AchievementMenuClass menu)
    {
        (Group, MainObject, Node.Name) = (group, menu, "Group" + group);
        var name = menu.MainObject.Texts.Get((int)QZ_AchievementClass.Line.Groups + group);
        GroupName.Text = StringCommand.LimitMultiLine(name, NameWidth);
        // Group 3 looks for prompt_icon_03. A group without such a sprite leaves the emblem as it
        // was.
        if (Atlases.Find($"prompt_icon_{group:D2}") is { } sprite) emblem.Sprite = sprite;
    }

    public void ButtonClick() => MainObject?.SetGroup(Group);

    /// <summary>
    /// The chosen group's button stops taking clicks, so a second tap does not select it again.
    /// </summary>
    public void Select(int group) => Node.Require<ButtonBaseClass>().SetSelect(group == Group, canClick: group != Group);

    public void HintsEnabled(bool enable) => Hints.Active = enable;
}
