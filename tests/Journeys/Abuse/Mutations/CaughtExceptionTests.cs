namespace Lanternfall.Journeys.Abuse.Mutations;

public class CaughtExceptionTests
{
    const string Reader = "   at Lanternfall.Game.Tables.Settings.KX_StringTable.ParseGroups(JsonObject json)\n"
        + "   at Lanternfall.Game.Tables.Loading.DataTable`1.Parse(TableFile file, String text)";

    const string SameKey = "Exception:System.ArgumentException: An item with the same key has already been added. Key: 5\n"
        + "   at System.Collections.Generic.Dictionary`2.TryInsert(TKey key, TValue value, InsertionBehavior behavior)\n";

    const string NoClip = "Exception:System.ArgumentException: 'BattleChar0074a' has no clip \"{0} {9} {\".\n"
        + "   at Lanternfall.Engine.Animation.ClipPlayer.Require(String name)\n"
        + "   at Lanternfall.Game.Battle.Actors.QZ_BattleCharClass.<>c__DisplayClass40_0.<Action>b__0(Figure figure)\n";

    /// <summary>Error lines as the game logs them, and the type that the run should call a fault, or null.</summary>
    public static TheoryData<string, string?> Lines => new()
    {
        { SameKey + Reader, null },

        // Beneath the reader, a key given twice is no longer the input's doing.
        { SameKey + "   at Lanternfall.Game.Tables.Settings.Groups.Add(Int32 number)\n" + Reader, "System.ArgumentException" },

        // The reader that may end a read is the outer exception's; the one that it wraps is judged on its own stack.
        {
            "Exception:System.FormatException: Bad group\n ---> System.IndexOutOfRangeException: Index was outside the bounds.\n"
            + "   at Lanternfall.Game.Tables.Settings.Groups.Find(Int32 number)\n"
            + "   --- End of inner exception stack trace ---\n"
            + "   at Lanternfall.Game.Tables.Players.QZ_PlayerLevelTable.ParsePlayerLevelJSONObject(JsonObject json)",
            "System.IndexOutOfRangeException"
        },
        { Logged(() => int.Parse("x")), null },
        { Logged(() => string.Format("{9}", 1)), "System.FormatException" },
        {
            "Exception:System.Security.Cryptography.CryptographicException: Padding is invalid and cannot be removed.\n"
            + "   at Lanternfall.Game.Core.Storage.KX_Protect.<>c__DisplayClass19_0.<DecryptRJ256>b__0()",
            null
        },
        {
            "Exception:System.Security.Cryptography.CryptographicException: Specified key is not a valid size for this algorithm.\n"
            + "   at Lanternfall.Game.Core.Storage.KX_Protect.<>c__DisplayClass19_0.<DecryptRJ256>b__0()",
            "System.Security.Cryptography.CryptographicException"
        },
        { Logged(() => ((string?)null)!.Trim()), "System.NullReferenceException" },
        { "ERROR: QZ_PlayerLevel : ID=5alreadys exists", null },

        // A clip that a figure lacks is the input's doing where the actor plays it, and the code's anywhere else.
        {
            "Error: Action : " + NoClip + "   at Lanternfall.Game.Battle.Actors.QZ_BattleCharClass."
            + "Animate(Figure figure, String operation, Action`1 animate)",
            null
        },
        { NoClip + "   at Lanternfall.Game.Screens.Ui.Widgets.QZ_AvatarBaseClass.Talk(String text)", "System.ArgumentException" },

        // A folder at the name of a file that is replaced is the input's doing; a move of the code's own is not.
        {
            "Exception:System.IO.IOException: The account file \"/d/KX_AccountData.dat\" cannot be written: it is a folder, not a file.\n"
            + Folder + Replace,
            null
        },
        { Folder + "   at Lanternfall.Game.Core.Storage.UnreadFile.Move(String from, String to)\n", "System.IO.IOException" },
    };

    const string Folder = " ---> System.IO.IOException: Is a directory : '/d/KX_AccountData.dat'\n"
        + "   at System.IO.File.Move(String sourceFileName, String destFileName, Boolean overwrite)\n";

    const string Replace = "   at Lanternfall.Engine.Device.FileStore.Replace(String fullPath, ReadOnlySpan`1 bytes)\n";

    [Theory]
    [MemberData(nameof(Lines))]
    public void Caught_faults_are_told_from_damaged_input(string error, string? fault) =>
        Assert.Equal(fault, CaughtExceptions.FaultIn(error));

    static string Logged(Action fails)
    {
        try
        {
            fails();
        }
        catch (Exception failure)
        {
            return "Exception:" + failure;
        }

        throw new InvalidOperationException("It did not fail.");
    }
}
