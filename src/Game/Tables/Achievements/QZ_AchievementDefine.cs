namespace Lanternfall.Game.Tables.Achievements;

/// <summary>A goal, its reward and the player's progress on it. Id and version together name a record.</summary>
public sealed class QZ_AchievementDefine
{
    /// <summary>The value of <see cref="week"/> for a record without a weekday rule.</summary>
    public const int NoWeekday = -1;

    /// <summary>The value of <see cref="week"/> for a record that is live all week.</summary>
    public const int EveryWeekday = 7;

    // The display groups that have a name in the files.
    public const int BingoGroup = 1;
    public const int NormalGroup = 2;
    public const int EventGroup = 4;

    /// <summary>How many ids each of the table's lists spans.</summary>
    public const int IdsPerList = 10_000_000;

    /// <summary>The digit of ten millions names the record's list: see <see cref="QZ_AchievementType.GROUP_N"/>.</summary>
    public int id;

    /// <summary>A code of <see cref="QZ_AchievementType"/>.</summary>
    public int type;

    public int version;

    /// <summary>The achievement that must be complete first; below 1, none.</summary>
    public int depend;

    /// <summary>The group under which the achievement screen lists the record.</summary>
    public int group;

    public int curCount;

    /// <summary>In server seconds; 0 until the server has stamped the record complete.</summary>
    public int completedAt;

    /// <summary>The reward has been claimed.</summary>
    public bool gain;

    public string text = "";
    public string subject = "";
    public DateTime start;
    public DateTime end;

    /// <summary>The day on which the record is live, Sunday being 0.</summary>
    public int week = NoWeekday;

    /// <summary>Live only while the server has drawn it into the daily list.</summary>
    public bool random;

    public bool bingo;
    public bool debug;
    public bool alwayDisplay;
    public bool resetDisplay;
    public bool hide;

    /// <summary>The count to reach.</summary>
    public int cdCount;

    /// <summary>The quests, enemies, characters or achievements that count, as the type says.</summary>
    public readonly List<int> cdID = [];

    public readonly QZ_Gift gift = new();
    public int exp;
    public int stamina;
    public int playerTitle;

    public bool IsComplete => curCount >= cdCount;
    public bool IsClaimable => IsComplete && !gain;

    /// <summary>The group under which the record's completion is announced.</summary>
    public int MessageGroup =>
        group != 0 ? group
        : week != NoWeekday ? NormalGroup
        : bingo ? BingoGroup
        : id / IdsPerList == QZ_AchievementType.GROUP_E ? EventGroup
        : NormalGroup;

    /// <summary><see cref="QZ_AchievementType.NONE"/> stands for any type.</summary>
    public bool IsOfType(int code) => code == QZ_AchievementType.NONE || code == type;
}
