/*
 * Turns daily visits into gifts. Stamp advances the player's LoginRecord and posts the gift for
 * the new count, while Table and Announce give the client the month's calendar and its hash. Both
 * sides take gifts from GiftOfDay, so what is shown for day 5 is what the fifth visit brings.
 */
namespace Lanternfall.LocalServer.Gifts;

/// <summary>The month's calendar of gifts, of which a player earns the next on each day that they come.</summary>
static class LoginCalendar
{
    /// <summary>Counts today and hands out what it brings, unless that has been done. Says whether it was due.</summary>
    public static bool Stamp(Player player)
    {
        var record = player.State<LoginRecord>();
        var today = DateOnly.FromDateTime(player.Realm.Time.UtcDateTime);
        // A new record's LastDay lies in the year 1, so a first visit passes. A clock set back
        // brings nothing until it is past LastDay.
        if (today <= record.LastDay) return false;

        var sameMonth = (today.Year, today.Month) == (record.LastDay.Year, record.LastDay.Month);
        // Counts visits, not dates: coming on the 3rd and the 9th earns gifts 1 and 2.
        record.DaysThisMonth = sameMonth ? record.DaysThisMonth + 1 : 1;
        record.Days++;
        record.LastDay = today;

        var gift = GiftOfDay(player.Content, record.DaysThisMonth);
        GiftBox.Post(player, $"Log-in gift, day {record.DaysThisMonth}", "Thank you for keeping the lanterns lit.", gift);
        player.AddItem(SweepEndpoints.Ticket, player.Vip.FreeSweepTicket);
        return true;
    }

    [Endpoint("get_login_gift_table", Repeat.Rerun)]
    static Reply Table(Call call)
    {
        var month = ThisMonth(call.Realm);
        return Reply.Of(new { md5 = Md5(month), loginGift = new[] { month } });
    }

    [WorldEntry]
    static void Announce(Player player, Reply reply) => reply.With(new
    {
        monthLoginCount = player.State<LoginRecord>().DaysThisMonth,
        md5LoginGift = Md5(ThisMonth(player.Realm)),
    });

    static JsonObject ThisMonth(Realm realm)
    {
        var month = new JsonObject { ["month"] = realm.Time.Month };
        foreach (var day in Enumerable.Range(1, DateTime.DaysInMonth(realm.Time.Year, realm.Time.Month)))
        {
            month[$"{day}"] = WireJson.ToNode(GiftOfDay(realm.Content, day));
        }

        return month;
    }

    static Gift GiftOfDay(GameContent content, int day)
    {
        var gifts = content.ServerFile<Gift[]>("login-gifts");
        // Wraps round when the table is shorter than the month: with 28 gifts, day 29 gives 28 %
        // 28 = 0, the first. The table must hold at least one gift.
        return gifts[(day - 1) % gifts.Length];
    }

    static string Md5(JsonObject month) => ContentVersions.Md5(JsonSerializer.SerializeToUtf8Bytes(month));
}
