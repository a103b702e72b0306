/*
 * Collects four search criteria and lists the guilds that the server returns for them. The id and
 * name stay in their typed lines until the search reads them, while the policy and level are kept
 * as numbers that SelectNature and SelectCondition set together with their labels.
 * SearchButtonClick starts the exchange, and its answer goes to the inherited List.
 */
using Line = Lanternfall.Game.Screens.Guild.Joining.QZ_GuildSearchMenuClass.Line;

namespace Lanternfall.Game.Screens.Guild.Joining;

/// <summary>Asks the server for the guilds that match an id, a name, a policy and a joining level.</summary>
public sealed class QZ_GuildSearchClass : GuildList
{
    /// <summary>
    /// int.MaxValue, 2147483647, has ten digits, so an id without leading zeros needs no more.
    /// </summary>
    const int LongestId = 10;

    static readonly GuildExchange Searching = GuildExchange.Logged with { LogName = "QZ_GuildSearchGuild" };

    public UITextMeshClass Texts = null!;
    public Label InputName = null!;
    public Label InputID = null!;
    public Label tmPolicy = null!;
    public Label tmMiniLevel = null!;

    int Policy;
    int MiniLevel;

    /// <summary>
    /// Both lines are made on first use, since the labels they wrap are null until the template has
    /// built the page.
    /// </summary>
    TypedLine NameLine => field ??= new TypedLine(this, InputName, GuildNames.Cut);
    TypedLine IdLine => field ??= new TypedLine(this, InputID, id => id.Length > LongestId ? id[..LongestId] : id);

    public void IDKeyboardClick()
    {
        // The other line is closed first, so that one entry at a time takes the typing.
        NameLine.Close();
        IdLine.Open(KeyboardKind.NumberPad);
    }

    public void NameKeyboardClick()
    {
        IdLine.Close();
        NameLine.Open();
    }

    public void PolicyButtonClick() =>
        QZ_GuildPolicyEditClass.CreateUI().Show(Texts.Get(Line.Policy), Texts.GetStartID(), Policy, SelectNature);

    public void MiniLevelButtonClick() =>
        QZ_GuildConditionEditClass.CreateUI().Show(Texts.Get(Line.JoiningLevel), Texts.GetStartID(), MiniLevel, SelectCondition);

    public void SelectNature(int policy) =>
        (Policy, tmPolicy.Text) = (policy, QZ_GuildPolicyEditClass.Describe(Texts.GetStartID(), policy));

    public void SelectCondition(int level) =>
        (MiniLevel, tmMiniLevel.Text) = (level, QZ_GuildConditionEditClass.Describe(Texts.GetStartID(), level));

    public void SearchButtonClick() => Exchange.Begin(ClientGuildSearch);

    /// <summary>
    /// An id that is blank, not a number or too large for an int, such as 9999999999, is sent as 0.
    /// </summary>
    public void ClientGuildSearch() => Start(Searching.Send<QZ_ClientGuildSearch>(
        request => request.Execute(int.TryParse(IdLine.Text, out var id) ? id : 0, NameLine.Text, Policy, MiniLevel),
        ClientGuildSearch,
        request => List(request.guildList)));

    protected override void OnStarted()
    {
        // Sending the starting values, both 0, through the setters fills the two labels, which are
        // built empty.
        SelectNature(Policy);
        SelectCondition(MiniLevel);
    }

    protected override void OnHidden()
    {
        IdLine.Close();
        NameLine.Close();
    }
}
