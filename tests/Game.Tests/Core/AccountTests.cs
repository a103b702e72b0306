namespace Lanternfall.Game.Tests.Core;

public sealed class AccountTests : GameTest
{
    QZ_AccountData Account => State.accountData;

    [Fact]
    public void A_transfer_is_on_disk_at_once_and_empties_the_mail_box()
    {
        State.mailList.Add(new QZ_Mail());
        (State.giftCount, State.bindingCode) = (3, "CODE");

        KX_GlobalData.ParseInheritanceObject(Json("{'NEWACCOUNTUID':'B2','creationTime':5,'checksum':4000000000}"));

        Assert.True(State is { loaded: true, baseLoaded: true, mailList: [], giftCount: 0, bindingCode: "" });
        Game.Restart(quit: false);
        Assert.Equal(("B2", 5u, 4000000000, true), (Account.UID, Account.creationTime, Account.checksum, Account.loaded));
    }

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

    [Fact]
    public void Every_unreadable_account_file_is_kept_when_a_new_account_takes_its_place()
    {
        var (path, number) = (State.GetAccountDataPath(), 0);
        foreach (var damaged in new[] { "first!", "second!" })
        {
            Files.WriteText(path, damaged);
            Game.Restart(quit: false);
            Assert.True(Account is { loaded: false, fileNotExist: true });
            Assert.Contains("ERROR: Fail to load base data file: " + path, Game.Log.TakeErrors());

            Account.UID = "NEW";
            Account.SaveAccountData(path);
            var aside = path + QZ_AccountData.SetAsideSuffix + ++number;
            Assert.Equal($"A file at \"{path}\" is kept as \"{aside}\", for a new account to take its name.", Game.Log.Faults[^1]);
            Game.Log.TakeErrors();
        }

        Game.Restart(quit: false);
        Account.SaveAccountData(path);

        Assert.Equal("NEW", Account.UID);
        var kept = Directory.GetFiles(Game.DataFolder, "*" + QZ_AccountData.SetAsideSuffix + "*").Order();
        Assert.Equal(["first!", "second!"], kept.Select(File.ReadAllText));
    }
}
