namespace Lanternfall.LocalServer.Guilds;

/// <summary>
/// What the invented players do in guilds: they apply, accept, donate and talk. The server has no timers, so each thing
/// is done when a real player next looks.
/// </summary>
static class InventedGuildLife
{
    /// <summary>Long enough for the applicant to see the request waiting.</summary>
    const int SecondsToAnswer = 10;

    const int ApplicantsAtOnce = 3;
    const int ContributionPerLevel = 35;

    public static void FoundGuilds(Realm realm)
    {
        foreach (var template in realm.GuildTables().Setting.Invented)
        {
            var members = template.Members.Select(realm.Player).ToList();
            var guild = Guildhall.Found(members[0], template);
            foreach (var member in members.Skip(1)) member.Join(guild);
            foreach (var member in members) member.State<GuildStanding>().Contribution = ContributionPerLevel * member.Level;
            guild.Members[members[1].Uid] = GuildPosition.VicePresident;
            guild.Log.Clear();
        }
    }

    /// <summary>An invented president takes in a player who has waited a moment.</summary>
    public static void AnswerApplication(Player player)
    {
        var realm = player.Realm;
        var guild = player.AskedGuilds().OrderBy(each => each.Id).FirstOrDefault(each =>
            realm.Now >= each.Applicants[player.Uid] + SecondsToAnswer
            && each.HasRoom(realm) && realm.Player(each.PresidentUid).IsInvented);
        if (guild is null) return;

        // The rounds first, or their entries would push the welcome off the board.
        DoRounds(guild, realm);
        player.Join(guild);
        guild.Say(realm.Player(guild.PresidentUid), $"Welcome, {player.Name}! Mind the step.");
    }

    /// <summary>Once a day the members donate, one of them greets the rest, and a real president gets applicants.</summary>
    public static void DoRounds(Guild guild, Realm realm)
    {
        if (guild.LastRound == realm.Today) return;
        guild.LastRound = realm.Today;
        var members = Members(guild, realm);
        foreach (var member in members) member.Donate(guild, DonationKind.Normal);
        Speak(guild, realm, realm.GuildTables().Setting.Greetings);
        if (realm.Player(guild.PresidentUid).IsInvented) return;

        var applicants = realm.InventedPlayers
            .Where(player => player.Guild() is null && player.Level >= guild.MinPlayerLevel)
            .Where(player => !guild.Applicants.ContainsKey(player.Uid))
            .Take(ApplicantsAtOnce - guild.Applicants.Count)
            .ToList();
        foreach (var applicant in applicants) applicant.Ask(guild);
    }

    /// <summary>
    /// A newcomer only says hello. Its donations wait for the next round: the president's answer tells the client of
    /// the member count alone, so a gift made now would leave it showing less wealth than the guild has.
    /// </summary>
    public static void SettleIn(Player newcomer, Guild guild)
    {
        if (newcomer.IsInvented) guild.Say(newcomer, Pick(newcomer.Realm, newcomer.Realm.GuildTables().Setting.Hellos));
    }

    public static void AnswerMessage(Guild guild, Realm realm) => Speak(guild, realm, realm.GuildTables().Setting.Answers);

    public static Player? AnyMember(Guild guild, Realm realm) =>
        Members(guild, realm) is { Length: > 0 } members ? Pick(realm, members) : null;

    static void Speak(Guild guild, Realm realm, string[] lines)
    {
        if (AnyMember(guild, realm) is { } speaker) guild.Say(speaker, Pick(realm, lines));
    }

    static Player[] Members(Guild guild, Realm realm) =>
        [.. guild.Members.Keys.Select(realm.Player).Where(member => member.IsInvented)];

    static T Pick<T>(Realm realm, T[] choices) => choices[realm.Dice.Next(choices.Length)];
}
