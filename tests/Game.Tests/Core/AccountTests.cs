/*
 * Covers how the account's identity gets to disk and what happens to a file already there. Each
 * test changes the account, through a transfer or directly, has it written, and restarts the run
 * to see what is read back. An unreadable file must be set aside under a numbered name before a
 * new one takes its place, while a readable one is simply replaced.
 */
namespace Lanternfall.Game.Tests.Core;

public sealed class AccountTests : GameTest
{
    /// <summary>
    /// Looked up at each use, so that a test follows the current account across Restart and Reset.
    /// </summary>
    QZ_AccountData Account => State.accountData;

    [Fact]
    public void A_transfer_is_on_disk_at_once_and_empties_the_mail_box()
    {
        State.mailList.Add(new QZ_Mail());
        (State.giftCount, State.bindingCode) = (3, "CODE");

        // The member name is matched in any case. The checksum is above int.MaxValue (2147483647),
        // so it shows that the full unsigned range survives.
        KX_GlobalData.ParseInheritanceObject(Json("{'NEWACCOUNTUID':'B2','creationTime':5,'checksum':4000000000}"));

        Assert.True(State is { loaded: true, baseLoaded: true, mailList: [], giftCount: 0, bindingCode: "" });
        // The test has not saved anything itself, so the values read after this restart come from
        // the file that the transfer wrote.
        Game.Restart(quit: false);
        Assert.Equal(("B2", 5u, 4000000000, true), (Account.UID, Account.creationTime, Account.checksum, Account.loaded));
    }

    /// <summary>
    /// The transfer still marks the state as loaded, but the account stays unloaded and saving it
    /// only logs an error.
    /// </summary>
    [Fact]
    public void An_account_without_an_id_is_never_written()
    {
        KX_GlobalData.ParseInheritanceObject(Json("{'newAccountUID':''}"));
        Account.SaveAccountData(State.GetAccountDataPath());

        Assert.True(State.loaded);
        Assert.False(Account.loaded);
        Assert.False(Files.Exists(State.GetAccountDataPath()));
        Game.Log.ExpectError("ERROR: SaveAccountData: accountData UID == empty");
    }

    /// <summary>
    /// Only a file that the run could not read is kept: a new game replaces the account file that the run wrote or read.
    /// </summary>
    [Fact]
    public void A_new_game_replaces_the_account_file_that_was_written_or_read()
    {
        var path = State.GetAccountDataPath();
        foreach (var account in new[] { "FIRST", "WRITTEN", "READ" })
        {
            // The first two rounds cover no file and a file written by this run; restarting here
            // makes the third round start from a file that was read.
            if (account == "READ") Game.Restart(quit: false);
            State.Reset();
            Account.UID = account;
            Account.Keep(path, Account.Identity);
        }

        Assert.Equal([], Directory.GetFileSystemEntries(Game.DataFolder, "*" + QZ_AccountData.SetAsideSuffix + "*"));
        Assert.Equal([], Game.Log.Faults);
        Game.Restart(quit: false);
        Assert.Equal("READ", Account.UID);
    }

    /// <summary>
    /// Each round damages the file, restarts and saves a new account. The numbers go up, so
    /// "second!" is kept as 2 beside "first!" as 1 and does not overwrite it.
    /// </summary>
    [Fact]
    public void Every_unreadable_account_file_is_kept_when_a_new_account_takes_its_place()
    {
        var (path, number) = (State.GetAccountDataPath(), 0);
        foreach (var damaged in new[] { "first!", "second!" })
        {
            Files.WriteText(path, damaged);
            Game.Restart(quit: false);
            // A damaged file counts as not existing, although it is still on disk.
            Assert.True(Account is { loaded: false, fileNotExist: true });
            Assert.Contains("ERROR: Fail to load base data file: " + path, Game.Log.TakeErrors());

            Account.UID = "NEW";
            Account.SaveAccountData(path);
            Assert.EndsWith(" is kept as \"" + path + QZ_AccountData.SetAsideSuffix + ++number + "\".", Game.Log.Faults[^1]);
            Game.Log.TakeErrors();
        }

        Game.Restart(quit: false);
        // This time the file was read without trouble, so saving over it adds no third kept file.
        Account.SaveAccountData(path);

        Assert.Equal("NEW", Account.UID);
        var kept = Directory.GetFiles(Game.DataFolder, "*" + QZ_AccountData.SetAsideSuffix + "*").Order();
        Assert.Equal(["first!", "second!"], kept.Select(File.ReadAllText));
    }
}
