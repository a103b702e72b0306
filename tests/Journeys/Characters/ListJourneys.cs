/*
 * Covers the keeper list, its shard tiles and the level-up list that opens from it. The journeys
 * check sorting and scrolling, calling a new keeper from shards, and feeding tea by tap or by
 * hold. Feeding shows on the client at once and is sent as a request with a count, so several
 * checks look at the wire as well as at the screen, and failed requests must leave the old values
 * behind. Where a test edits the client's state directly, it makes no comparison with the server.
 */
using Lanternfall.LocalServer.Quests;
using static Lanternfall.Journeys.Characters.CharacterSteps;

namespace Lanternfall.Journeys.Characters;

public sealed class ListJourneys
{
    [Fact]
    public void The_list_keeps_its_order_and_its_place_over_a_visit_to_the_summons()
    {
        using var game = Journey.AtHome(player =>
        {
            player.SetLevel(40);
            player.Field([83, 47, 90, 65], level: 55);
            player.Characters[3].PowerUp = 12;
            player.Characters[3].Rarity = 5;
        });
        var list = game.OpenKeepers();
        game.Tap("SortButton");
        game.WaitFor<QZ_CharSortClass>();
        Assert.False(game.CanTap("Sort0"));
        game.Choose("Sort19", "CharListBaseLayer-power");

        var order = Shown(list);
        Assert.Equal(game.State.charData.OrderByDescending(keeper => keeper.combatPower).Select(keeper => keeper.ID), order);
        // The shard heading stands below the keepers: three rows of 0.3 and a gap of 0.05 put it
        // at -0.95.
        Assert.Equal(3 * -0.3f - 0.05f, list.TitleShard.Y, 0.001);
        game.Wheel("Keepers", 5);
        game.Settle();
        // Order and position are remembered here and compared after the summons page has closed.
        // The position must be well away from 0, or a list that jumped back to its top would pass
        // as well.
        var position = list.GetContentContainerPos();
        Assert.True(position > 0.5f);

        game.Tap("SummonButton");
        var rows = game.WaitFor<QZ_SummonListClass>().ButtonList;
        Assert.Equal(10, rows.Count);
        // Exactly one row is marked, and it is the fifth.
        Assert.Same(rows[4], Assert.Single(rows, row => row.SelectIcon.Node.Active));
        game.PressBack();
        list = game.WaitFor<QZ_CharMainListClass>();
        Assert.Equal(order, Shown(list));
        Assert.Equal(position, list.GetContentContainerPos());

        game.PressBack();
        game.WaitFor<QZ_HomeInfoClass>();
        QZ_MainButtonManageClass.Live.EquipmentMenuButtonClick();
        game.WaitFor<QZ_EquipMenuClass>();
        game.Tap("Button02");
        Assert.True(game.Sees(FixedText.UnderConstruction));
        game.Tap("Button01");
        game.WaitFor<QZ_CharUpgradeClass>();
    }

    [Fact]
    public void Too_few_shards_lead_to_the_map_and_enough_call_the_keeper()
    {
        // A keeper's shards have the item id 20000 plus the keeper's id, so tile 20019 below
        // belongs to keeper 19.
        const int Odo = 19;
        using var game = Journey.AtHome(player =>
        {
            player.ClearThrough(10105);
            player.Clear(20101);
            player.Clear(20102);
            player.AddItem(20033, 2);
        });
        game.OpenKeepers();
        game.Tap("Content/20012");
        game.WaitFor<QZ_ItemDropFromClass>();
        game.Tap("Quest0");
        Assert.True(game.Sees("does not reach"));
        game.PressBack();

        game.Tap("Content/20019");
        game.Step(20);
        game.Snapshot("CharListBaseLayer-gain");
        game.ReadStory();
        game.WaitFor<QZ_MessageDialogCharClass>();
        game.ClosePopups();
        var list = QZ_CharMainListClass.Live;
        // The new keeper joins at the end of the list, and its shard tile disappears in the same
        // visit.
        Assert.Equal(Odo, Shown(list)[^1]);
        Assert.DoesNotContain(list.ShardButtonList, tile => tile.Compare(20019));

        game.AssertAgreement();
        // The agreement check has re-entered the game, so the list must be opened from the menu
        // again.
        game.OpenKeepers();
        game.Tap("Content/20033");
        game.WaitFor<QZ_ItemDropFromClass>();
        game.Tap("Quest0");
        game.WaitFor<QZ_BattleMapClass>();
        Assert.False(QZ_ItemDropFromClass.IsOpen);
    }

    [Fact]
    public void A_keeper_called_from_shards_completes_a_collection_at_once()
    {
        const int Odo = 19;
        using var game = Journey.AtHome(player =>
        {
            // Four keepers are in place before the call, so the fifth completes the collection,
            // and its announcement must follow the keeper's own dialog without a new visit.
            player.Field([Wren, Bram, 41, 83]);
            player.ClearThrough(10105);
            player.AddItem(20000 + Odo, 40);
        });
        game.OpenKeepers();
        game.Tap($"Content/{20000 + Odo}");
        game.ReadStory();
        game.WaitFor<QZ_MessageDialogCharClass>();
        game.TapWhenReady("CharMessageOK");
        game.StepUntil(QZ_MessageDialogQuestClass.isEnable, what: "the announcement");
        Assert.True(game.Sees("A Full Party"));
        Assert.Equal(5, game.State.CharGainTotal());
    }

    [Fact]
    public void Holding_a_keeper_feeds_it_and_one_request_carries_the_count()
    {
        using var game = OnTheLevelUpList();
        // No tea is chosen yet, so this tap must not send a request.
        game.Tap("Content/58");
        game.Settle();
        Assert.Empty(game.Wire.SentTo("use_exp_item"));

        game.Press($"Teas/Origin/Content/{StrongTea}");
        game.Hold("Content/58", seconds: 1.3f);
        game.Snapshot("CharUpgradeListLayer-feeding");
        game.WaitFor<QZ_MessageDialogDetailClass>();
        // Three teas are fed during one hold, and they must travel as a single request with
        // itemCount 3 rather than as three requests.
        Assert.Equal(3, Assert.Single(game.Wire.SentTo("use_exp_item")).Body["itemCount"]!.Int);
        Assert.True(game.Sees("Can now learn") && game.Sees($"{game.Keeper(Wren).combatPower}"));
        game.ClosePopups();

        // Holding a tea brings up its description, so it is chosen by a separate press afterwards.
        // One tap on the keeper then takes one of the ten, leaving 9.
        game.Hold($"Teas/Origin/Content/{WeakTea}", seconds: 1.2f);
        game.WaitForText("Weak Tea");
        game.PressBack();
        game.Press($"Teas/Origin/Content/{WeakTea}");
        game.Tap("Content/74");
        game.StepUntil(QZ_MessageDialogDetailClass.isEnable);
        game.ClosePopups();
        Assert.Equal(9, game.Held(WeakTea));
        game.AssertAgreement();
    }

    [Fact]
    public void A_feed_that_is_refused_cancelled_or_walked_away_from_is_taken_back()
    {
        using var game = OnTheLevelUpList();
        game.AllowNetworkErrors();
        game.Press($"Teas/Origin/Content/{StrongTea}");
        // A refusal from the server undoes the feed without further input, while the cut
        // connection below undoes it only after the player gives up retrying.
        game.Wire.Refuse("use_exp_item");
        game.Tap("Content/58");
        game.WaitForText("Not today.");
        AssertUnfed();

        game.Wire.Cut("use_exp_item");
        game.Tap("Content/58");
        game.TapWhenReady("RetryCancelButton");
        AssertUnfed();

        game.Tap("Content/58");
        // Leaves as soon as the client shows the new level, without waiting for the result dialog.
        // Whatever became of the request, both sides must end with the same level, experience and
        // tea.
        game.StepUntil(() => game.Keeper(Wren).level > 1);
        game.PressBack();
        game.WaitFor<QZ_CharMainListClass>();
        game.AssertAgreement();

        // Looks at the state, the keeper's tile and the tea's tile, since each could keep the
        // spent value on its own. Entry 1 of the tea list is the strong tea, of which the player
        // starts with three.
        void AssertUnfed()
        {
            Assert.Equal((1, 0, 3), (game.Keeper(Wren).level, game.Keeper(Wren).exp, game.Held(StrongTea)));
            Assert.Equal("1", QZ_CharUpgradeClass.Live.MonsterButtonList.First().TextLevel.Text);
            Assert.Equal("3", QZ_CharUpgradeItemClass.Live.expItemList[1].ItemCount.Text);
        }
    }

    [Fact]
    public void A_keeper_above_the_cap_is_not_fed()
    {
        using var game = OnTheLevelUpList();
        // Only the client's copy is raised above the cap, so the refusal has to come from the
        // client: no tea is spent and no request is sent.
        game.Keeper(Wren).level = QZ_CharUpgradeClass.LevelCap + 1;
        game.Press($"Teas/Origin/Content/{StrongTea}");
        game.Press("Content/58");
        Assert.Equal(3, game.Held(StrongTea));
        Assert.Empty(game.Wire.SentTo("use_exp_item"));
    }

    [Fact]
    public void A_long_list_reuses_its_tiles_and_ends_on_the_last_keeper()
    {
        using var game = Journey.AtHome();
        // Adds 98 keepers to the client alone, with unit ids 4 to 101, so that the list is far
        // longer than the 12 to 24 tiles it may hold.
        game.State.charData.AddRange(Enumerable.Range(4, 98)
            .Select(uid => new QZ_CharData { UID = uid, ID = Wren, skinID = Wren, level = 1, rare = 2 }));
        var list = game.OpenKeepers();
        foreach (var row in (int[])[12, 33, 5])
        {
            list.SetContentContainerPos(row * 0.3f);
            game.Step(2);
            var tiles = list.MonsterButtonList.ToList();
            Assert.InRange(tiles.Count, 12, 24);
            // A tile belongs to the row if its distance below the first tile's place is row * 0.3.
            // Row 12 lies 3.6 down and shows the keepers at indexes 36 to 38, from left to right.
            var inRow = tiles.Where(tile => Math.Abs(list.DummyButton.Node.Y - tile.Node.Y - row * 0.3f) < 0.01f);
            var expected = game.State.charData.Skip(row * 3).Take(3);
            Assert.Equal(expected, inRow.OrderBy(tile => tile.Node.X).Select(tile => tile.CharData));
        }
    }

    static int[] Shown(QZ_CharMainListClass list) => [.. list.MonsterButtonList.Select(tile => tile.CharData.ID)];

    static Journey OnTheLevelUpList()
    {
        var game = Journey.AtHome();
        game.OpenKeepers();
        game.Tap("UpgradeButton");
        game.WaitFor<QZ_CharUpgradeClass>();
        return game;
    }
}
