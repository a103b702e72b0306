/*
 * Walks through the tabs of a keeper's page: stars, gear, looks, affection and stories. Each
 * journey prepares the server's player first, acts through the page, and then reads the client's
 * state and the open page, mostly ending with a comparison of the two sides. Several break a reply
 * just before the tap that asks for it, to see that a retry neither loses the change nor pays for
 * it twice. The page object is kept across tabs and keepers, so a check on it speaks of whichever
 * keeper is shown at that moment.
 */
using Lanternfall.LocalServer.Characters;
using static Lanternfall.Journeys.Characters.CharacterSteps;

namespace Lanternfall.Journeys.Characters;

public sealed class StatusJourneys
{
    [Fact]
    public void A_keeper_gains_a_star_and_the_next_one_moves_into_the_home_page()
    {
        using var game = Journey.AtHome(player => player.FindCharacterById(Bram)!.Equipment[1] = 30002);
        game.AllowNetworkErrors();
        var hub = game.OpenKeeper(Bram);
        // Taken before the star is gained, as the keeper's stats change in place. It is cut to a
        // whole number, as the page shows it.
        var oldHealth = (int)game.Keeper(Bram).baseStats.HP;
        game.Tap("EvolveButton");
        game.WaitFor<QZ_MessageDialogChar2Class>();
        game.ClosePopups();
        Assert.Equal(2, hub.CharBaseUI.slotRare.spriteRare.Count(star => star.Node.Active));
        // The first star used up the shards, so the same button now leads to the places where more
        // are found.
        game.Tap("EvolveButton");
        game.WaitFor<QZ_ItemDropFromClass>();
        game.PressBack();
        game.Press("SkillSlot1");
        Assert.True(game.Sees(ST.s(ST.SKILL_NAME + game.Keeper(Bram).activeSkill[0])));
        game.PressBack();

        game.Choose("DetailTab", "CharStatusDetailLayer");
        Assert.True(game.Keeper(Bram).baseStats.HP > oldHealth && game.Sees($"{(int)game.Keeper(Bram).baseStats.HP}"));
        Assert.True(game.Sees("+40"));
        game.Wheel("CharStatusDetailLayer/List", 20);
        game.Settle();
        game.Snapshot("CharStatusDetailLayer-profile");

        game.Press("NextCharButton");
        // On the detail tab the figure is out of view and still the old keeper's; it catches up
        // when the figure tab opens. With that tab open, as below, a change of keeper shows at
        // once.
        Assert.Equal(Bram, hub.CharFullUI.charFull.AvatarID);
        game.Press("FigureTab");
        Assert.Equal(41, hub.CharFullUI.charFull.AvatarID);
        game.Press("PreviousCharButton");
        Assert.Equal(Bram, hub.CharFullUI.charFull.AvatarID);
        game.Press("NextCharButton");

        // Breaks the next request for the home character, so the greeting may appear only after
        // the retry.
        game.Wire.Cut("set_home_char");
        game.Tap("HomeCharButton");
        game.TapWhenReady("TryButton");
        game.WaitForText("greets you at home");
        Assert.False(game.CanTap("HomeCharButton"));
        game.PressBack();
        game.WaitFor<QZ_CharMainListClass>();
        game.PressBack();
        game.WaitFor<QZ_HomeInfoClass>();
        Assert.Equal(41, Stage.FindAll<QZ_AvatarBaseClass>().Single().AvatarID);
        game.AssertAgreement();
    }

    [Fact]
    public void A_keeper_in_its_own_look_goes_home_as_itself()
    {
        using var game = Journey.AtHome();
        game.OpenKeeper(Bram);
        // A look of 0 stands for the keeper's own figure, so the request must carry the keeper's
        // id instead of that 0. The value is set on the client only, which is why the two sides
        // are not compared here.
        game.Keeper(Bram).skinID = 0;
        game.Press("SkinTab", "SkinHomeButton");
        Assert.Equal(Bram, Assert.Single(game.Wire.SentTo("set_home_char")).Body["charID"]!.Int);
        Assert.Equal(Bram, game.Player.playerHomeChar);
    }

    [Fact]
    public void A_missing_piece_is_made_through_its_recipes_and_all_six_power_the_keeper_up()
    {
        const int LanternCharm = 30012;
        const int SilverRing = 30011;
        using var game = Journey.AtHome(player =>
        {
            player.SetLevel(20);
            player.Field([Wren, Bram], level: 18);
            var steps = player.Content.Characters.PowerUpSteps(Wren);
            // Finds the first step of Wren's growth whose gear includes the charm and puts her on
            // that step. The rest of that gear goes into the bag, so the charm is the one piece
            // that has to be made, and the two rings serve as material for it.
            var (step, gear) = steps.First(row => row.Value.Equip.Contains(LanternCharm));
            player.Characters[0].PowerUp = step;
            foreach (var item in gear.Equip.Where(item => item != LanternCharm)) player.AddItem(item);
            player.AddItem(30005, 2);
        });
        var hub = game.OpenKeeper(Wren);
        var wren = game.Keeper(Wren);
        var (oldStep, gear) = (wren.powerUp, QZ_CharPowerUpTable.Instance.GetPowerUpTable(Wren).GetData(wren.powerUp).slot);
        var missing = gear.IndexOf(LanternCharm);
        game.Choose("EquipTreeTab", "CharStatusEquipTreeLayer");
        // Fills each slot except the missing one, so that the power-up below is still barred by a
        // single piece.
        foreach (var slot in Enumerable.Range(0, gear.Length).Where(slot => slot != missing))
        {
            game.Choose($"EquipSlot{slot + 1}Button", "EquipInfoLayer");

            // The description fits, so its list shows no position bar, though its end margin lets it move.
            var stats = QZ_EquipInfoClass.Live.ScrollableArea;
            Assert.False(stats.Node.Child("PositionBar").Require<SpriteRenderer>().Enabled && stats.CanScroll);
            game.SnapshotShapes("EquipInfoLayer-fits");
            game.Press("WearButton");
        }

        Assert.False(game.CanTap("PowerUpButton"));
        game.Press($"EquipSlot{missing + 1}Button");
        game.Choose("AlchemyButton", "EquipAlchemyLayer");
        Assert.False(game.CanTap("SynthesizeButton") || game.CanTap("WearButton"));
        // The first material is a dead end, so the link leads back to the charm before the second
        // is opened. The silver ring is made first, because the charm cannot be made without it;
        // then the link returns to the charm, which is made and worn.
        game.Choose("StuffButton1", "EquipAlchemyLayer-none");
        game.Press($"Link{LanternCharm}/EquipButton");
        game.Press("StuffButton2");
        // The links record the way from the wanted piece down to the material now on show, so the
        // dead end must have left the chain.
        Assert.Equal([LanternCharm, SilverRing], QZ_EquipAlchemyClass.Live.dataList.Select(link => link.EquipID));
        game.Choose("SynthesizeButton", "EquipAlchemyLayer-chain");
        game.Press($"Link{LanternCharm}/EquipButton");
        game.Press("SynthesizeButton");
        game.Choose("WearButton", "CharStatusLayer-ready");
        Assert.False(QZ_DramaClass.IsOpen || QZ_EquipAlchemyClass.IsOpen || QZ_EquipInfoClass.IsOpen);

        // The variable wren refers to the live keeper, whose power changes with the step, so the
        // old figure has to be saved before the press.
        var oldPower = wren.combatPower;
        game.Press("PowerUpButton");
        game.TapText("OK");
        game.WaitForText($"Wren +{oldStep + 1}");
        game.StepSeconds(1.5f);
        game.Snapshot("CharStatusLayer-powerup");
        Assert.False(game.Sees($"Gear for +{oldStep + 1}"));

        // The result is Wren's, wherever the player has gone meanwhile.
        game.Tap("NextCharButton");
        game.Tap("HeartTab");
        game.WaitFor<QZ_MessageDialogDetailClass>();
        Assert.True(game.Sees($"{oldPower}") && game.Sees($"{wren.combatPower}"));
        Assert.True(wren.combatPower > oldPower);
        Assert.False(hub.CharEquipUI.Upgrade.Active);
        game.AssertAgreement();
    }

    /// <summary>
    /// Loses or spoils the reply to each kind of growth in turn: star, gear, power-up and tea. Each
    /// break is set just before the tap that it should hit, and the player then tries again. The
    /// supplies are counted so that a double charge would show in what is left at the end.
    /// </summary>
    [Fact]
    public void Growth_whose_replies_are_lost_is_paid_for_once_when_tried_again()
    {
        using var game = Journey.AtHome(player =>
        {
            player.SetLevel(20);
            player.Field([Wren, Bram], level: 18);
            // These are Wren's own shards, 20000 + 58, and exactly as many as the star costs, so
            // none remain after it.
            player.AddItem(20058, 40);
            // One piece is given for each slot, so the bag holds no spare that a repeated request
            // could use.
            foreach (var item in player.Content.Characters.PowerUpSteps(Wren)[0].Equip) player.AddItem(item);
        });
        game.AllowNetworkErrors();
        game.OpenKeeper(Wren);
        game.Wire.Drop("char_rare_up");
        game.Tap("EvolveButton");
        game.Press("TryButton");
        game.ClosePopups();

        var gear = QZ_CharPowerUpTable.Instance.GetPowerUpTable(Wren).GetData(0).slot;
        foreach (var slot in Enumerable.Range(0, gear.Length))
        {
            game.Press($"EquipSlot{slot + 1}Button");
            game.Wire.Drop("char_set_equip");
            game.Tap("WearButton");
            game.Press("TryButton");
        }

        game.Wire.Drop("char_power_up");
        game.Press("PowerUpButton");
        game.TapText("OK");
        game.TapWhenReady("TryButton");
        game.WaitFor<QZ_MessageDialogDetailClass>();
        game.ClosePopups();
        Assert.Equal((3, 1, 0), (game.Keeper(Wren).rare, game.Keeper(Wren).powerUp, game.Held(20058)));

        game.PressBack();
        game.Visit<QZ_CharUpgradeClass>("UpgradeButton");
        game.Press($"Teas/Origin/Content/{WeakTea}");
        game.Wire.Garble("use_exp_item");
        game.Tap("Content/58");
        game.TapWhenReady("TryButton");
        game.ClosePopups();
        // One tea of ten is gone, although the request was made twice.
        Assert.Equal(9, game.Held(WeakTea));
        game.AssertAgreement();
    }

    [Fact]
    public void Gifts_raise_affection_and_the_story_that_opens_rewards_only_its_first_reading()
    {
        using var game = Journey.AtHome(player =>
        {
            // Meets the story's other conditions in advance, so that affection is what still keeps
            // it locked.
            player.FindCharacterById(Bram)!.PowerUp = 1;
            player.State<ReadStories>().Ids.Add(7401);
        });
        var hub = game.OpenKeeper(Bram);
        game.Choose("DramaTab", "CharStatusDramaLayer-locked");
        Assert.False(game.Sees("Proving Time") || hub.CharDramaHint.Active);
        game.Choose("Content/7402", "CharStatusDramaLayer-requirements");
        Assert.True(game.Sees("Reach affection 1"));
        game.TapText("OK");

        game.Press("HeartTab");
        game.Choose("Content/15022", "CharStatusHeartLayer");
        game.Hold("GiftButton", seconds: 2);
        game.Snapshot("CharStatusHeartLayer-giving");
        game.StepUntil(QZ_MessageDialogCharClass.isEnable);
        // The dialog opens while the button is still held, so the release is delivered by hand
        // afterwards. It must not give a further gift: the request below carries 3, and the stock
        // of that gift is used up.
        hub.CharHeartUI!.AddHeartButtonUp();
        game.Settle();
        game.Snapshot("MessageDialogChar-affection");
        game.ClosePopups();
        Assert.Equal(3, Assert.Single(game.Wire.SentTo("add_char_heart")).Body["itemCount"]!.Int);
        Assert.DoesNotContain(hub.CharHeartUI.itemList, gift => gift.itemID == 15022);
        // The hint was off at the start and lights up because the new affection has opened the
        // story.
        Assert.True(hub.CharDramaHint.Active);

        game.Choose("DramaTab", "CharStatusDramaLayer");
        game.Tap("Content/7402");
        game.ReadStory("Keeper7402");
        game.WaitFor<QZ_PresentDialogClass>();
        game.ClosePopups();
        game.Tap("Content/7402");
        game.ReadStory();
        // The first reading ended with a present. The second ends without one, as the story now
        // counts as read.
        Assert.False(QZ_PresentDialogClass.IsOpen);
        game.AssertAgreement();
    }

    [Fact]
    public void Refused_gifts_are_taken_back()
    {
        using var game = Journey.AtHome();
        var hub = game.OpenKeeper(Wren);
        game.Press("HeartTab");
        game.Press($"Content/{HoneyBun}");
        // The gifts are counted on the client while the button is held, and the server then says
        // no. Affection, the tile's count and the percentage must all return to their values from
        // before.
        game.Wire.Refuse("add_char_heart");
        game.Hold("GiftButton", seconds: 0.8f);
        game.WaitForText("Not today.");
        Assert.Equal((0, "5"), (game.Keeper(Wren).heart, hub.CharHeartUI!.itemList[0].Count.Text));
        Assert.Contains("0%", game.VisibleTexts());
    }

    /// <summary>
    /// Puts Wren at the top of her stars, power-ups and affection, with no extra looks and her four
    /// stories read, and checks that each tab can show this.
    /// </summary>
    [Fact]
    public void A_keeper_at_every_limit_shows_them_and_takes_no_more_gifts()
    {
        using var game = Journey.AtHome(player =>
        {
            player.Field([Wren], level: 40);
            var wren = player.FindCharacterById(Wren)!;
            (wren.Rarity, wren.PowerUp, wren.Heart) = (5, 15, 1000);
            player.Skins.Clear();
            foreach (var story in (int[])[5801, 5802, 5803, 5804]) player.State<ReadStories>().Ids.Add(story);
        });
        var hub = game.OpenKeeper(Wren);
        game.Choose("SkinTab", "CharStatusSkinLayer-none");
        Assert.True(hub.CharSkinUI!.TextEmpty.Active);
        // A keeper without outfits still has one entry, her own figure, which uses the keeper's id
        // as its look.
        Assert.Equal([Wren], hub.CharSkinUI.dataList.Where(look => look.Node.Active).Select(look => look.SkinID));

        game.Press("DramaTab");
        Assert.All(hub.CharDramaUI!.dataList, story => Assert.True(story.DramaClear));
        game.Press("HeartTab");
        game.Press($"Content/{HoneyBun}");
        game.Hold("GiftButton", seconds: 0.8f);
        // The client itself turns the gift down: affection stays at 1000, the tile still matches
        // the bag, and no request goes out.
        game.WaitForText("at its limit");
        Assert.Equal((1000, $"{game.Held(HoneyBun)}"), (game.Keeper(Wren).heart, hub.CharHeartUI!.itemList[0].Count.Text));
        Assert.Empty(game.Wire.SentTo("add_char_heart"));
        game.AssertAgreement();
    }

    /// <summary>
    /// Unlocks an outfit, wears it and opens a story, each with a broken first reply. Only the
    /// final comparison shows that the server counted each of them once.
    /// </summary>
    [Fact]
    public void Looks_and_stories_whose_replies_are_lost_are_settled_once_when_tried_again()
    {
        const int Outfit = 15051;
        const int FestivalWren = 158;
        using var game = Journey.AtHome(player => player.AddItem(Outfit));
        game.AllowNetworkErrors();
        game.OpenFromMenu<QZ_ItemListClass>("MenuItems");
        game.Press("SkinButton", $"Content/{Outfit}");
        game.Wire.Drop("add_skin");
        game.Tap("AddSkinButton");
        game.Press("TryButton");
        game.ClosePopups();
        Assert.Contains(FestivalWren, game.State.skinList);

        game.OpenKeeper(Wren);
        game.Press("SkinTab");
        game.Wire.Drop("set_skin");
        game.Tap($"Look{FestivalWren}/UseButton");
        game.Press("TryButton");
        Assert.Equal(FestivalWren, game.Keeper(Wren).skinID);

        game.Press("DramaTab");
        // The reading is reported before the story plays, so the retry comes first, then the
        // story, and the present last.
        game.Wire.Garble("drama_clear");
        game.Tap("Content/5801");
        game.Press("TryButton");
        game.ReadStory();
        game.WaitFor<QZ_PresentDialogClass>();
        game.ClosePopups();
        game.AssertAgreement();
    }

    [Fact]
    public void The_evolve_effect_closes_up_its_materials_and_ends_on_the_new_figure()
    {
        using var game = Journey.AtHome();
        var isOver = false;
        // Zeros mark empty places among the four materials. Only two are filled, and they must
        // move together to -250 and 250 around the middle instead of keeping their gaps.
        KX_CharEffectEvolveClass.ShowEvolveEff(Wren, [0, LampOil, 0, 15051], 158, () => isOver = true);
        game.StepSeconds(1);
        game.Snapshot("CharEffectEvolveLayer-materials");
        var effect = KX_CharEffectEvolveClass.Live;
        Assert.Equal([-250, 250], effect.Ball5Anchor.Where(place => place.Active).Select(place => place.X));

        // Waits until the effect has played out, since the old figure gives way to the new one in
        // its course. Closing it must run the callback and make the back button usable again.
        game.WaitFor<KX_CharEffectEvolveClass>();
        Assert.True(effect.CharFullNew.Active && !effect.CharFull.Active);
        game.Tap(effect.CloseButton);
        Assert.True(isOver && QZ_BackButtonClass.Ready);
    }
}
