/*
 * Finds a player a team to raid, opens the battle against it, and shows the player the raids on
 * their own teams. The chosen SnatchTarget is held in the player's ExploringLog: GetTarget fills
 * it, HeldBy passes it on only while it can still be raided, and Enter clears it. The outcome is
 * recorded later, by SnatchBattle. History and ReceiveBonus work on the Raids in that same log,
 * where the player is the one attacked.
 */
namespace Lanternfall.LocalServer.Exploring;

/// <summary>Finding a team to raid, raiding it, and the history of raids suffered.</summary>
static class SnatchEndpoints
{
    const int EnergyPerRaid = 1;
    const int BonusEnergy = 1;

    /// <summary>An invented team is on the longest trip, so that it is worth the raid.</summary>
    const int InventedTimeType = 3;

    /// <summary>The real players whose teams a search looks at, so that it costs the same however many play.</summary>
    const int OwnersSearched = 50;

    /// <summary>A player who holds no target gets one for nothing.</summary>
    [Endpoint("snatch_target_get", Repeat.Replay)]
    static Reply GetTarget(Call call)
    {
        var (player, log) = (call.Player, call.Player.State<ExploringLog>());
        player.RequireFeature(Features.Exploring);
        var target = HeldBy(player);
        if (call.Flag("reset"))
        {
            // The count starts again at 0 when no valid target is held, so one that has expired
            // does not raise it. Passing over a held target with 2 searches looks up the price
            // after 3, and the new target carries that 3.
            var searches = target is null ? 0 : target.Searches + 1;
            var prices = call.Content.Table<PriceSteps.Step[]>("QZ_SnatchSearch", "money");
            player.SpendMoney(new PriceSteps(prices).After(searches));
            // Reads the log and not the checked target, so that the owner of a target that has
            // just lapsed is passed over too.
            target = Search(player, searches, exceptUid: log.Target?.OwnerUid ?? 0);
        }

        log.Target = target ??= Search(player, searches: 0, exceptUid: 0);
        var owner = call.Realm.Player(target.OwnerUid);
        return Reply.Of(target.Team.AsTeamOf(owner)).With(new
        {
            timestamp = call.Realm.Now,
            expireTime = target.ExpiresAt,
            refreshCount = target.Searches,
            rewardCount = target.Team.Stake(call.Content),
            worldID = player.World,
            worldName = WorldName(player),
            playerUID = owner.Uid,
            owner.Name,
            owner.Level,
            newMoney = player.Money,
            newSnatchEnergy = player.SnatchEnergy.Value,
        });
    }

    [Endpoint("enter_snatch", Repeat.Replay)]
    static Reply Enter(Call call)
    {
        var (player, target) = (call.Player, HeldBy(call.Player));
        // The client names the team it was shown, so that it cannot enter a battle against a
        // target that has since been replaced.
        Refusal.Unless(target is not null && target.Team.Id == call.Int("exploreID"),
            "That team has moved on. Search for another.");
        player.SnatchEnergy.Spend(EnergyPerRaid);
        // The target is used up whatever the outcome, and the next GetTarget starts again from 0
        // searches.
        player.State<ExploringLog>().Target = null;

        // Marked now and not at the end, so that a second raider cannot win the same stake meanwhile.
        target.LoggedTeam(call.Realm)?.WasRaided = true;

        var owner = call.Realm.Player(target.OwnerUid);
        var battle = new SnatchBattle { Id = SnatchBattle.BattleId, Party = Party.SettingOut(call), Target = target };
        return battle.Begin(player, BattlePlan.Against(owner.Members(target.Team.Party), background: target.Team.Map))
            .With(new { exploreID = target.Team.Id, enemyGuildBuff = owner.GuildBuff() })
            .With(new { newSnatchEnergy = player.SnatchEnergy.Value });
    }

    [Endpoint("snatch_history_get", Repeat.Rerun)]
    static Reply History(Call call)
    {
        // Raids that fell due since the owner last looked are written first, so that they are in
        // the list below.
        Raid.CatchUp(call.Player);
        return Reply.Of(new { list = call.Player.State<ExploringLog>().Raids.Select(raid => Describe(raid, call.Player)) });
    }

    [Endpoint("snatch_history_bonus_receive", Repeat.Replay)]
    static Reply ReceiveBonus(Call call)
    {
        var (player, id) = (call.Player, call.Int("historyUID"));
        var raid = player.State<ExploringLog>().Raids.Find(each => each.Id == id);
        // The pattern also fails on null, so an unknown id, or a raid already dropped from the end
        // of the history, is refused in the same way.
        Refusal.Unless(raid is { Received: false }, "That bonus has been taken already.");

        // The raid stays in the list with this mark, which makes a second claim fail above.
        raid.Received = true;
        player.AddStones(raid.BonusStones);
        player.SnatchEnergy.Add(BonusEnergy);
        return Reply.Of(player.NewHoldings()).With(new
        {
            deletedHistoryUID = raid.Id,
            BonusEnergy,
            bonusMagicStone = raid.BonusStones,
            newSnatchEnergy = player.SnatchEnergy.Value,
        });
    }

    static SnatchTarget? HeldBy(Player player) =>
        player.State<ExploringLog>().Target is { } target && target.CanBeRaided(player.Realm) ? target : null;

    /// <summary>
    /// A team of one of the real players nearest in level that nobody has tried yet comes first; invented players are always
    /// exploring.
    /// </summary>
    static SnatchTarget Search(Player player, int searches, int exceptUid)
    {
        var realm = player.Realm;
        var expiresAt = realm.Now + 60 * ExploringRules.Of(realm.Content).TargetMinutes;
        // A target lapses when its team is due home, if that is sooner. At time 1000 with 10
        // TargetMinutes, expiresAt is 1600, but a team due at 1300 is held only until 1300.
        var real =
            from owner in realm.NearInLevel(player, OwnersSearched)
            where owner.Uid != exceptUid
            from team in owner.State<ExploringLog>().Teams
            where !team.WasRaided && realm.Now < team.EndTime
            select new SnatchTarget(owner.Uid, team, Math.Min(expiresAt, team.EndTime), searches);
        if (real.FirstOrDefault() is { } found) return found;

        var rival = Rivals.Pick(realm, player.PowerOf(player.QuestParty), exceptUid);
        // The upper bound of Next is exclusive, hence the + 1: the result is 1 or 2, either
        // station.
        var map = realm.Dice.Next(Station.Mine, Station.Terraces + 1);
        // This trip is put in no log and lives only in the target, which is why CanBeRaided checks
        // just the expiry for an invented owner.
        var trip = Exploration.Begin(realm, map, InventedTimeType, rival.QuestParty);
        return new SnatchTarget(rival.Uid, trip, expiresAt, searches);
    }

    static object Describe(Raid raid, Player owner)
    {
        var attacker = owner.Realm.Player(raid.AttackerUid);
        // With nothing taken, GiftOf returns a money gift of 0 even at the item station, so the
        // one-item pattern below does not match and item is null.
        var taken = Station.At(owner.Content, raid.Map).GiftOf(raid.Taken);
        return new
        {
            historyUID = raid.Id,
            raid.Time,
            raid.Map,
            attackerWorldID = owner.World,
            attackerWorldName = WorldName(owner),
            attackerPlayerUID = attacker.Uid,
            attackerName = attacker.Name,
            attacker.Icon,
            attackerWin = raid.AttackerWon,
            attackerPartyData = attacker.PartyInfo(raid.Attackers),
            snatchReward =
                new { taken.Money, item = taken.Items is [var item] ? new { itemID = item.Id, itemCount = item.Count } : null },
            BonusEnergy,
            bonusMagicStone = raid.BonusStones,
            raid.Received,
        };
    }

    static string WorldName(Player player) => World.All(player.Content).First(world => world.Id == player.World).Name;
}
