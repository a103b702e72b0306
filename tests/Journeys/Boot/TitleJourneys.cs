/*
 * Plays the title scene, from the logo through Start, the account, the world list and the name to
 * the entry of a world, along with its dialogs and the question about an interrupted battle. A
 * test sets the server's replies on game.Wire, or an obstacle on the device, before the tap that
 * meets it, then compares what the screen, the wire, the log and the files hold. Start asks for an
 * account if the device has none and then for the worlds, so many tests count the account_new
 * requests to tell whether a new account was asked for. The static helpers share the longer roads:
 * a failed account file, a lost account and a battle left open.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Lanternfall.LocalServer.Accounts;

namespace Lanternfall.Journeys.Boot;

public sealed class TitleJourneys
{
    /// <summary>
    /// Serves both as the name of the file in the data folder and as the start of the names that
    /// Refusing turns down.
    /// </summary>
    const string AccountFile = "KX_AccountData.dat";

    [Fact]
    public void A_newcomer_goes_from_the_logo_through_a_world_and_a_name_to_the_loading_scene()
    {
        using var game = new Journey();
        game.StepSeconds(0.6f);
        game.Snapshot("LogoScene");
        game.WaitForScene(SceneNames.Title);
        game.StepSeconds(1);
        game.Snapshot("TitleScene");
        Assert.Equal("Theme", QZ_BGMClass.Live.curBGM);

        game.TapWhenReady("StartButton");
        game.StepSeconds(0.3f);
        game.Snapshot("TitleStart");
        game.Visit<QZ_NewGameMainClass>("World1");
        Assert.False(game.CanTap("NameOKButton"), "Set out is offered without a name.");
        // The tap goes to a place on the screen, not to a button by its name, since the button is
        // not offered yet. It must send nothing.
        game.TapAt(0, -200);
        game.StepSeconds(1);
        Assert.Empty(game.Wire.SentTo("player_new"));

        game.Tap("NameEntry");
        // The field takes up what the keyboard holds at the keyboard's own pace, a letter a frame or not.
        var field = Stage.Find("NameEntry")!.GetAllBelow<Label>().Single();
        // Collects the different texts seen over twelve frames of typing. A field that never
        // followed the keyboard would give one, and a field that followed it at every frame more
        // than four.
        var copies = new HashSet<string>();
        for (var frame = 0; frame < 12; frame++)
        {
            game.Feed(input => input.Type("a"));
            copies.Add(field.Text);
        }
        Assert.InRange(copies.Count, 2, 4);

        game.Type("Abcdefghijklmnopqr");
        game.Snapshot("NewGameLayer-named");
        game.Tap("NameOKButton");
        game.ArriveHome();

        // Eighteen letters were typed and the first eight are kept. The letters typed before them
        // to try the pace are gone from the name.
        Assert.Equal("Abcdefgh", game.OnServer(player => player.Name));
        // A new account takes a number of its own and the world list the next one. The first
        // requests after it go out under the list's number, so if account_new had 5, the other
        // four would have 6.
        var listNumber = game.Wire.SentTo("world_list_get").Single().SeqNo;
        Assert.Equal(listNumber - 1, game.Wire.SentTo("account_new").Single().SeqNo);
        Assert.All(["player_new", "world_enter", "get_all_char.php"],
            path => Assert.Equal(listNumber, game.Wire.SentTo(path)[0].SeqNo));
    }

    [Fact]
    public void An_account_whose_reply_was_lost_is_the_one_that_the_retry_brings()
    {
        using var game = new Journey();
        game.AllowNetworkErrors();
        // Reads the records anew at each call. The server may hold accounts before the journey
        // starts, so the test compares counts and does not expect a fixed one.
        List<Account> Accounts() => game.Server.Visit(realm => realm.Records.All<Account>());
        var accounts = Accounts().Count;
        game.Wire.Drop("account_new");
        game.TapWhenReady("StartButton");
        game.TapWhenReady("TryButton2");
        game.TapWhenReady("World1");
        game.TapWhenReady("NameEntry");
        game.Type("Robin");
        game.TapWhenReady("NameOKButton");
        game.ArriveHome();

        var sent = game.Wire.SentTo("account_new");
        // Two requests are expected, both under the number of the first. That number lets the
        // server know the second as a repeat, and a fresh one would make a second account.
        Assert.Equal([sent[0].SeqNo, sent[0].SeqNo], sent.Select(request => request.SeqNo));
        Assert.Equal(accounts + 1, Accounts().Count);
        Assert.Equal(game.State.accountData.UID, Accounts()[^1].Uid);
    }

    [Fact]
    public void An_account_without_an_id_is_explained_and_can_be_asked_for_again()
    {
        using var game = new Journey();
        // The reply reports success but names no account, so the game has to notice the gap
        // itself.
        game.Wire.Answer("account_new", new JsonObject { { "result", 1 } });
        game.TapWhenReady("StartButton");
        game.WaitForMessage("The server's answer was incomplete, so nothing was changed. Please try again.");
        game.Log.ExpectError("QZ_ClientAccountNew with UID == 0");

        game.TapWhenReady("StartButton");
        game.StepUntil(() => game.CanTap("World1"));
    }

    /// <summary>
    /// What keeps the account file from being written is what the retry panel names, not the network, and Try again asks
    /// for the same account once it is out of the way.
    /// </summary>
    [Theory]
    [InlineData("full disk")]
    [InlineData("refusal")]
    public void An_account_that_the_device_cannot_keep_is_asked_for_again_and_kept_once_it_can(string obstacle)
    {
        // The store is made when the journey asks for it, and ??= gives the same one at every
        // later call. Were a new one made then, clearing IsRefusing here would not reach the store
        // that the game writes through.
        Refusing disk = null!;
        using var game = new Journey(new JourneyOptions { Files = folder => disk ??= new Refusing(folder, obstacle) });
        var file = game.FileAt(AccountFile);
        // A full disk concerns the whole folder, so the text names the folder. A refusal concerns
        // one file, so the text names that file and the reason.
        var why = obstacle == "full disk"
            ? $"There is no room left on the disk for the game's files in \"{game.DataFolder}\"."
            : NotKept(file, "the system does not let the game write it.");
        AskForAccountInVain(game, "TitleAccountRetry-" + obstacle.Replace(' ', '-'), why, "ERROR: Save file Fail:");

        // The obstacle has to go before the retry is tapped, or the same panel would come back.
        disk.IsRefusing = false;
        TryAgainForTheSameAccount(game);
    }

    /// <summary>A folder at the name that cannot be set aside is named as a folder.</summary>
    [ImmutableFact]
    public void A_folder_at_the_account_files_name_that_cannot_be_set_aside_is_named_on_the_retry_panel()
    {
        using var game = new Journey();
        var file = game.FileAt(AccountFile);
        Directory.CreateDirectory(file);
        // The folder is held for the failed attempt alone. It has to be released before it is
        // deleted below, since the system would refuse that too.
        using (Immutable.Make(file))
        {
            var why = NotKept(file, "it is a folder, not a file.");
            AskForAccountInVain(game, "TitleAccountRetry-folder", why, "cannot be set aside");
        }

        Directory.Delete(file);
        TryAgainForTheSameAccount(game);
    }

    /// <summary>
    /// Builds the text expected on the retry panel, so that the refused file and the folder in its
    /// place differ in their reason and in nothing else.
    /// </summary>
    static string NotKept(string file, string why) =>
        $"This device could not keep what the server sent. The account file \"{file}\" cannot be written: {why} "
        + "Put that right, then try again.";

    /// <param name="logged">What the log holds of the failure, besides the line of the account file.</param>
    static void AskForAccountInVain(Journey game, string picture, string why, string logged)
    {
        game.TapWhenReady("StartButton");
        game.StepUntil(() => game.CanTap("TryButton2"));
        game.Settle();
        game.Snapshot(picture);
        Assert.True(game.Sees(why), string.Join(" | ", game.VisibleTexts()));
        // ST.sys(12) is the general failure text, and seeing it here would mean that the panel
        // blames something other than the file.
        Assert.False(game.Sees(ST.sys(12)));
        // The reply was read, so no error of the reply's, nor a trace, is logged: only the file's.
        game.Log.ExpectError(logged);
        game.Log.ExpectError($"ERROR: The account file \"{game.FileAt(AccountFile)}\" cannot be written: ");
        // The worlds may not be offered while the account is not kept, or a player could be made
        // for an account that the next start does not know.
        Assert.False(game.CanTap("World1"));
    }

    /// <summary>Try again brings the account that the server made, which the next start then knows.</summary>
    static void TryAgainForTheSameAccount(Journey game)
    {
        game.TapWhenReady("TryButton2");
        game.StepUntil(() => game.CanTap("World1"));
        var account = game.State.accountData.UID;

        // Without a quit, nothing that a close would save can help: the account must already have
        // been written by the retry.
        game.StartAgain(quit: false);
        game.TapWhenReady("StartButton");
        game.StepUntil(() => game.CanTap("World1"));
        Assert.Equal(account, game.State.accountData.UID);
        // The wire's record begins anew with the start, as this holds although the account was
        // asked for earlier in the same journey. An empty list means that the account came from
        // the file.
        Assert.Empty(game.Wire.SentTo("account_new"));
    }

    [Fact]
    public void A_refused_world_list_brings_the_start_button_back_even_for_a_new_account()
    {
        using var game = new Journey();
        game.Wire.Refuse("world_list_get", "Closed for repairs.");
        game.TapWhenReady("StartButton");
        game.WaitForMessage("Closed for repairs.");
        game.Snapshot("WorldListRefusal");
        Assert.False(game.CanTap("StartButton"));

        // TapWhenReady waits until the button is offered again, which it was not while the refusal
        // was being shown.
        game.TapWhenReady("StartButton");
        game.StepUntil(() => game.CanTap("World1"));
        game.Settle();
        Assert.Null(Stage.Find("StartButton"));
        // The first Start had already made the account before the list was refused, so the second
        // asks for the list alone.
        Assert.Single(game.Wire.SentTo("account_new"));
    }

    /// <summary>As after the server's database was lost while the game was closed.</summary>
    [Fact]
    public void An_account_that_the_server_has_lost_is_named_and_a_new_one_made_while_its_file_is_kept()
    {
        using var game = Journey.AtHome();
        // The id, and the bytes below, are taken before the account is lost, because the game's
        // state and the file both change once a new account is made.
        var (lost, file) = (game.State.accountData.UID, game.FileAt("KX_AccountData.dat"));
        var bytes = File.ReadAllBytes(file);
        // A name that anything takes is passed over.
        Directory.CreateDirectory(file + QZ_AccountData.SetAsideSuffix + 1);
        LoseAccount(game);

        var question = $"The server no longer takes account {lost} from this device.";
        game.TapWhenReady("StartButton");
        game.WaitForMessage(question);
        game.Settle();
        game.Snapshot("UnknownAccount");
        var refusal = $"no longer takes the account {lost} of \"{file}\" from this device.";
        Assert.Contains(game.Log.Lines, line => line.Contains(refusal));

        // Cancel leaves everything as it was, and Start asks again.
        game.TapWhenReady("MessageCancel");
        // Asking again shows that Cancel did not settle the matter in memory either. The checks
        // after it cover both the wire and the file.
        game.TapWhenReady("StartButton");
        game.WaitForMessage(question);
        Assert.Empty(game.Wire.SentTo("account_new"));
        Assert.Equal(bytes, File.ReadAllBytes(file));

        game.TapWhenReady("MessageOK");
        game.StepUntil(() => game.CanTap("World1"));
        // The reset state was saved before the new account was made, as a new game saves it, so a kill brings back no one.
        var saved = JsonObject.Parse(GameSettings.Current.SaveFile.Decrypt(File.ReadAllText(game.FileAt("KX_SaveData.dat"))))!;
        Assert.Equal(("", 0, 1), (saved["name"]!.Text, saved["UID"]!.Int, saved["level"]!.Int));
        game.Log.ExpectError("playerData UID == 0");
        // The folder made above holds the name that ends in 1, so the file goes to the one that
        // ends in 2.
        var aside = file + QZ_AccountData.SetAsideSuffix + 2;
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        // The order counts here: the error expected above no longer stands among the faults, which
        // leaves this one line to compare in full. It is marked as expected only afterwards.
        Assert.Equal(
            [$"The file of account {lost}, which the server no longer takes from this device, is kept as \"{aside}\"."],
            game.Log.Faults);
        game.Log.ExpectError(" is kept as ");
        // A device without an account, as on a first start, has no player in any world either.
        var asked = game.Wire.SentTo("account_new").Single().Body;
        Assert.Equal(("", 0, 0), (asked["accountUID"]!.Text, asked["UID"]!.Int, asked["worldID"]!.Int));
        var made = game.State.accountData.UID;
        Assert.True(game.Sees("ID: " + made));
        // The star marks a world where the account has a player, and the new account has none.
        Assert.Null(Stage.Find("World1/ButtonGraphic/Star"));

        game.TapWhenReady("World1");
        game.TapWhenReady("NameEntry");
        game.Type("Wren");
        game.TapWhenReady("NameOKButton");
        game.ArriveHome();
        // Another start shows that the new account and its player were both kept on the device and
        // that the server takes them.
        game.StartAgain();
        game.ChooseWorld();
        game.ArriveHome();
        Assert.Equal((made, "Wren"), (game.State.accountData.UID, game.Player.playerName));
    }

    /// <summary>A file that cannot be set aside is not left for a new account to write over: nothing changes.</summary>
    [Fact]
    public void An_account_file_that_cannot_be_set_aside_keeps_the_old_account() => AssertTheOldAccountIsKept(
        file =>
        {
            File.Delete(file);
            // There is nothing to undo, and a using statement accepts null and then disposes
            // nothing.
            return null;
        },
        "it does not exist");

    /// <summary>The same for a file that the system keeps, which is said as that, not as a file that cannot be written.</summary>
    [ImmutableFact]
    public void An_account_file_that_the_system_keeps_keeps_the_old_account() =>
        AssertTheOldAccountIsKept(Immutable.Make, "the system does not allow it");

    /// <param name="prevent">Keeps the file from being set aside, as long as what it gives is not disposed.</param>
    static void AssertTheOldAccountIsKept(Func<string, IDisposable?> prevent, string why)
    {
        using var game = Journey.AtHome();
        var (lost, file) = (game.State.accountData.UID, game.FileAt("KX_AccountData.dat"));
        LoseAccount(game);
        game.TapWhenReady("StartButton");
        game.WaitForMessage("The server no longer takes account");
        // The obstacle is set once the question is up, after the start has read the account, and
        // before OK tries to move the file. Set earlier, a deleted file would make this a device
        // without an account, and the question would not come.
        using (prevent(file))
        {
            game.TapWhenReady("MessageOK");
            game.WaitForMessage($"The file of account {lost} cannot be set aside for a new one: {why}.");
        }

        game.Snapshot("UnknownAccount-kept");
        game.Log.ExpectError("cannot be set aside");
        game.TapWhenReady("MessageClose");
        game.StepUntil(() => game.CanTap("StartButton"));
        // Both matter: the state still holds the old account, and no new one was asked for that
        // would have been left over on the server.
        Assert.Equal(lost, game.State.accountData.UID);
        Assert.Empty(game.Wire.SentTo("account_new"));
    }

    /// <summary>Takes the account of the journey's player off the server, which keeps the rest.</summary>
    static void LoseAccount(Journey game)
    {
        // The game keeps the id as text, while the server's records are found by number.
        var account = int.Parse(game.State.accountData.UID, CultureInfo.InvariantCulture);
        game.Server.Visit(realm =>
        {
            // The lambda returns 0 because Visit is used as a function here, and the result is
            // ignored.
            realm.Records.Remove<Account>(account);
            return 0;
        });
        // The file on the device still names the account, so the next Start brings it to a server
        // that no longer has it.
        game.StartAgain();
    }

    [Fact]
    public void Worlds_stand_in_two_columns_and_a_busy_one_shows_its_red_bar()
    {
        using var game = new Journey();
        // 0.79 and 0.8 lie on the two sides of the limit for a busy world, and 1 and 0 are the
        // ends of the range. Five worlds leave the last row half filled.
        double[] loads = [0.79, 0.8, 1, 0, 0.3];
        var worlds = new JsonArray();
        for (var i = 0; i < loads.Length; i++) worlds.Add(new JsonObject { { "ID", i + 1 }, { "name", $"Vale {i + 1}" }, { "busy", loads[i] } });
        game.Wire.Answer("world_list_get", new JsonObject { { "result", 1 }, { "worldList", worlds } });
        game.TapWhenReady("StartButton");
        game.StepUntil(() => game.CanTap("World1"));
        game.Settle();
        game.Snapshot("WorldLayer");

        (float X, float Y)[] places = [(0.25f, -0.12f), (0.71f, -0.12f), (0.25f, -0.34f), (0.71f, -0.34f), (0.25f, -0.56f)];
        // Worlds fill the rows from left to right: an even index stands at 0.25, an odd one at
        // 0.71, and each row lies 0.22 below the one before.
        for (var i = 0; i < loads.Length; i++)
        {
            var button = Stage.Find("World" + (i + 1))!.Require<QZ_WorldButtonClass>();
            var place = button.Node.LocalPosition;
            Assert.Equal(places[i], (MathF.Round(place.X, 4), MathF.Round(place.Y, 4)));
            var isBusy = loads[i] >= 0.8;
            // Bar2 shows for a busy world and Bar1 for any other. The cover hides the part of the
            // bar that is free, so a load of 0.79 leaves it at 0.21, a full world at 0 and an
            // empty one at 1. Rounding takes away the error of the float sums.
            Assert.Equal((isBusy, !isBusy, (float)Math.Round(1 - loads[i], 4)),
                (button.Bar2.Active, button.Bar1.Active, MathF.Round(button.Cover.LocalScale.X, 4)));
        }

        // The length to scroll matches the depth of the third row, 0.56, so it follows the number
        // of rows.
        Assert.Equal(0.56f, Stage.Find("WorldView")!.Require<ScrollArea>().ContentLength, 4);
    }

    [Fact]
    public void After_a_refused_entry_the_paths_return_and_OK_repeats_only_the_entry()
    {
        using var game = new Journey();
        // Entering a world changes the path for its requests, so the usual one is noted first. The
        // refused entry must have gone elsewhere, and the path must be back afterwards.
        var usual = game.State.serverPath;
        game.Wire.Refuse("world_enter", "The gate is shut.");
        game.ChooseWorld(3);
        game.TapWhenReady("NameEntry");
        game.Type("Robin");
        game.TapWhenReady("NameOKButton");
        game.WaitForMessage("The gate is shut.");
        Assert.DoesNotContain(usual, game.Wire.SentTo("world_enter").Single().Address.AbsoluteUri);
        Assert.Equal(usual, game.State.serverPath);

        game.TapWhenReady("NameOKButton");
        game.ArriveHome();
        // The first OK had made the player before the entry was refused. A second player_new would
        // mean that OK repeats both steps.
        Assert.Single(game.Wire.SentTo("player_new"));
    }

    [Fact]
    public void Giving_up_an_interrupted_battle_takes_two_answers()
    {
        using var game = Interrupted();
        game.WaitForMessage(ST.sys(938));
        game.Snapshot("RestoreQuestion");
        // Cancel on the first question, 938, means giving the battle up and leads to the second,
        // 939. Cancel there takes that back and leads to the first again, with the saved battle
        // still in place.
        game.TapWhenReady("MessageCancel");
        game.WaitForMessage(ST.sys(939));
        game.TapWhenReady("MessageCancel");
        game.WaitForMessage(ST.sys(938));
        Assert.True(Files.Exists(QZ_QuestPrediction.PREDICTION_SAVE));

        // This time the second question is answered with OK, which is what deletes the saved
        // battle. The way to a world and home is then open as usual.
        game.TapWhenReady("MessageCancel");
        game.TapWhenReady("MessageOK");
        Assert.False(Files.Exists(QZ_QuestPrediction.PREDICTION_SAVE));
        game.ChooseWorld();
        game.ArriveHome();
    }

    [Fact]
    public void A_restored_battle_gets_past_a_lost_request_and_a_patch_list_that_nobody_has_read()
    {
        using var game = Interrupted();
        game.AllowNetworkErrors();
        // The cut request stops the loading on its retry button, so the restored battle has to
        // survive a pause and a repeat on its way.
        game.Wire.Cut("get_all_achievements");
        game.TapWhenReady("MessageOK");
        game.WaitForScene(SceneNames.Loading);
        game.StepSeconds(1);
        game.Snapshot("LoadingScene");
        game.TapWhenReady("TryButton");

        game.WaitForScene(SceneNames.BattleDownload);
        game.Step();
        game.Snapshot("BattleDownloadScene");
        game.WaitForBattle();
        // The battle has to come from the saved one, and its quest is the one that Interrupted
        // entered.
        Assert.True(QZ_QuestPrediction.Instance.isSnapshot);
        Assert.Equal(10101, QZ_QuestPrediction.Instance.ID);
    }

    [Fact]
    public void A_click_leaves_a_burst_and_the_web_frame_closes_by_its_button_or_the_back_key()
    {
        using var game = new Journey();
        game.WaitForScene(SceneNames.Title);
        game.StepSeconds(1);
        game.TapAt(-400, -200);
        Assert.Single(Stage.FindAll<ParticleEmitter>(), burst => burst.Node.Name == "Particle" && burst.Node.IsShown);

        game.TapWhenReady("WebViewButton");
        game.StepSeconds(0.5f);
        game.Snapshot("WebViewLayer-title");
        game.TapWhenReady("ExitButton");
        game.Step();
        Assert.Empty(Stage.FindAll<QZ_WebViewClass>());

        // The frame is opened a second time because the back key has to close it as well as the
        // button does.
        game.TapWhenReady("WebViewButton");
        game.Step();
        game.PressBack();
        game.Step();
        Assert.Empty(Stage.FindAll<QZ_WebViewClass>());
    }

    [Fact]
    public void Each_dialog_of_the_title_closes_by_its_button_and_the_menus_by_the_back_key_too()
    {
        using var game = new Journey();
        game.TapWhenReady("SystemButton");
        Closes("BindingButton", by: null);
        game.TapWhenReady("SystemButton");
        Closes("BindingButton", by: "SystemLayer/CloseButton");
        game.TapWhenReady("SystemButton");
        game.TapWhenReady("FileRestoreButton");
        Closes("FileRestoreOK", by: null);
        game.TapWhenReady("SystemButton");
        game.TapWhenReady("FileRestoreButton");
        Closes("FileRestoreOK", by: "FileRestoreCancel");
        game.TapWhenReady("SystemButton");
        game.TapWhenReady("BindingButton");
        // The path is spelled out because the rescue code dialog has buttons of the same names.
        Closes("BindingLayer/CodeOKButton", by: "BindingLayer/CloseButton");
        // Nine taps on this button bring up the rescue code dialog.
        for (var i = 0; i < 9; i++) game.TapWhenReady("HidingButton");
        Closes("RescueCodeDialog/CodeOKButton", by: "RescueCodeDialog/CloseButton");

        // After all the dialogs have closed, Start must still work, which it would not if one of
        // them went on blocking the title.
        game.TapWhenReady("StartButton");
        game.Visit<QZ_NewGameMainClass>("World1");

        // Null stands for the back key.
        void Closes(string shown, string? by)
        {
            // Waits until the dialog can be used, closes it, and waits until it cannot. Without
            // the first wait, the back key could be pressed before the dialog is there.
            game.StepUntil(() => game.CanTap(shown), what: shown);
            if (by is null) game.PressBack();
            else game.TapWhenReady(by);
            game.StepUntil(() => !game.CanTap(shown), what: "no " + shown);
        }
    }

    [Fact]
    public void A_low_memory_warning_is_noted()
    {
        using var game = new Journey();
        game.WaitForScene(SceneNames.Title);
        Platform.ReportLowMemory();
        // The dot does not match a line feed, so the pattern holds for a file with exactly one
        // line, ended by a carriage return and a line feed.
        Assert.Matches("^Memory Manager RECEIVED LOW MEMORY WARNING! : .+\r\n$", Files.ReadText(QZ_MemoryManager.filePath));
    }

    /// <summary>On the title of a game that was closed after it had entered quest 10101.</summary>
    static Journey Interrupted()
    {
        var game = Journey.AtHome();
        var request = new QZ_ClientEnterQuest();
        // The request is sent directly, without the quest screens, and needs a number of its own,
        // or the server could take it for a copy of an earlier one.
        KX_Client.NewSeqNo();
        request.Execute(10101, 0, 0, 0, 0, 0, 0, 0);
        game.StepUntil(request.CheckReply);
        Assert.True(request.result, request.promptMsg);
        // The start comes after the reply has been read, with the quest entered and not finished.
        // The caller owns the journey that is returned and disposes it.
        game.StartAgain();
        game.WaitForScene(SceneNames.Title);
        return game;
    }

    /// <summary>The hint under the name field gives the two numbers of the rule that the field applies.</summary>
    [Fact]
    public void The_name_hint_says_how_many_letters_stay_whole_and_how_many_a_longer_name_keeps()
    {
        using var game = new Journey();
        game.TapWhenReady("StartButton");
        game.Visit<QZ_NewGameMainClass>("World1");
        var hint = game.VisibleTexts().Single(text => text.Contains("letters"));
        var numbers = Regex.Matches(hint, "[0-9]+").Select(number => int.Parse(number.Value)).ToArray();
        Assert.True(numbers.Length == 2, $"The hint \"{hint}\" does not give the two numbers of the rule.");
        // The two numbers can differ: if the hint gave 10 and 8, ten letters would stay as they
        // are, while eleven would be cut to eight.
        var (whole, kept) = (numbers[0], numbers[1]);

        game.Tap("NameEntry");
        var field = Stage.Find("NameEntry")!.GetAllBelow<Label>().Single();
        // Makes one letter more than stays whole, going through the alphabet and starting again at
        // a after z, so that neighbouring letters differ and a cut at the wrong place shows.
        var letters = string.Concat(Enumerable.Range(0, whole + 1).Select(i => (char)('a' + i % 26)));
        game.Type(letters[..whole]);
        Assert.True(field.Text == letters[..whole],
            $"The hint says that {whole} letters stay whole; the field holds \"{field.Text}\".");
        // The field is entered again and the longer name typed from its first letter. The text
        // compared below starts with that letter, so the shorter name does not stay in front of
        // it.
        game.Tap("NameEntry");
        game.Type(letters);
        Assert.True(field.Text == letters[..kept],
            $"The hint says that a longer name keeps {kept}; the field holds \"{field.Text}\".");
        game.Snapshot("NewGameLayer-cut");
    }

    /// <summary>A data folder whose disk is full for the account file, or whose system refuses to write it.</summary>
    sealed class Refusing(string folder, string obstacle) : FileStore(folder)
    {
        const string Denied = "Access to the path is denied.";

        /// <summary>The number by which the system says that a disk is full.</summary>
        const int NoSpace = 28;

        /// <summary>
        /// Refuses from the start, so that the first account cannot be kept. The test clears it to
        /// stand for a disk with room again or a permission given.
        /// </summary>
        public bool IsRefusing { get; set; } = true;

        protected override void WriteThrough(string fullPath, ReadOnlySpan<byte> bytes)
        {
            // The start of the name is compared, so a name that goes on after the account file's
            // is refused as well. Other files are written as usual, which keeps the failure to the
            // account.
            if (IsRefusing && Path.GetFileName(fullPath).StartsWith(AccountFile, StringComparison.Ordinal))
            {
                // The kind of exception decides what the player is told: the number of a full disk
                // leads to the text about room, a denied access to the one about the system.
                throw obstacle == "full disk"
                    ? new IOException("No space left on device", NoSpace)
                    : new UnauthorizedAccessException(Denied);
            }

            base.WriteThrough(fullPath, bytes);
        }
    }
}
