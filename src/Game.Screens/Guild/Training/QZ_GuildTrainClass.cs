/*
 * Runs the training screen's two views over one list of rows. Show opens the member view, and
 * either tab calls BuildList, which marks the tab and has each row's SetInfo fill it for that
 * view.
 */
namespace Lanternfall.Game.Screens.Guild.Training;

/// <summary>
/// The six stats that members train with their money, and whose caps the president raises with the guild's wealth.
/// </summary>
[Template(Layout.GuildTrainLayer)]
public sealed partial class QZ_GuildTrainClass : GuildSidePanel<QZ_GuildTrainClass>
{
    /// <summary>
    /// One less than the array size, because BuildList numbers the types from 1 and leaves index 0
    /// out.
    /// </summary>
    const int Stats = QZ_GuildTrainingType.GUILD_TRAINING_ARRAY_SIZE - 1;

    static readonly Func<int, Vector2> Places = Rows.Grid(columns: 2, pitchX: 0.41f, pitchY: 0.24f);

    public ButtonBaseClass GuildButton = null!;
    public ButtonBaseClass MemberButton = null!;
    public ScrollArea ScrollableArea = null!;
    public QZ_GuildTrainButtonClass DummyButton = null!;

    readonly List<QZ_GuildTrainButtonClass> ButtonList = [];

    public override void Show()
    {
        base.Show();
        MemberSkillButtonClick();
        // Decided again at each opening, so the tab for raising caps follows the player's current
        // role.
        GuildButton.Node.Active = OwnGuild.IsPresident;
    }

    public void MemberSkillButtonClick() => BuildList(isGuild: false);

    public void GuildSkillButtonClick() => BuildList(isGuild: true);

    void BuildList(bool isGuild)
    {
        ButtonBaseClass.SelectOnly([MemberButton, GuildButton], isGuild ? 1 : 0);
        Rows.Show(ButtonList, DummyButton, Stats, Places, (row, i) => row.SetInfo(isGuild, type: i + 1));
    }
}
