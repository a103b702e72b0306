/*
 * Counts up the money and experience won, first for the player and then for the party, and
 * announces the levels and skills gained. SchedulePlayer saves the old level in lastPlayerLevel
 * before State.LevelUp advances the state's copy; the level dialog and the later feature
 * announcements both read the saved one. ScheduleCharAll needs State.lastCharExp for the old
 * levels, and so clears it last.
 */
namespace Lanternfall.Game.Screens.Quest.Results;

public sealed partial class QZ_BattleResultClass
{
    const float ExpSegmentsPerSecond = 3;

    /// <summary>The player's level before the battle. The state's own is advanced as the counting passes each level.</summary>
    int lastPlayerLevel;

    static QZ_PlayerLevelTable Levels => QZ_PlayerLevelTable.Instance;

    /// <summary>
    /// Time is capped at 1 because the last frame usually overshoots: from 100 to 220, a time of
    /// 0.5 gives 160 and 1.04 gives 220.
    /// </summary>
    static int Counted(int from, int to, float time) => (int)double.Lerp(from, to, Math.Min(time, 1));

    /// <summary>
    /// The old level is excluded and the new one included: going from 4 to 6 yields skills learnt
    /// at 5 or 6.
    /// </summary>
    static IEnumerable<int> SkillsOpenedBetween(QZ_CharData character, int oldLevel, int newLevel) =>
        from skill in QZ_SkillTreeTable.Instance.GetSkillTreeTable(character.ID).skillList
        where skill.skillID != 0 && skill.learnCharLevel > oldLevel && skill.learnCharLevel <= newLevel
        select skill.skillID;

    Routine SchedulePlayer()
    {
        lastPlayerLevel = State.lastPlayerLevel;
        var gain = Player.playerExp - State.lastPlayerExp;
        // Experience is counted in segments that end at level borders. With a gain of 250, 100
        // missing to the next level and then spans of 120 and 200, they run 0 to 100, 100 to 220
        // and 220 to 250.
        var (from, to) = (0, Math.Min(gain, Math.Max(0, State.GetNextLevelExpNeed(State.lastPlayerExp))));
        var (moneyTime, expTime) = (0f, 0f);
        while (moneyTime < 1 || expTime < 1)
        {
            moneyTime += Time.Delta;
            expTime += ExpSegmentsPerSecond * Time.Delta;
            (GainMoney.Text, GainExp.Text) =
                ("+" + Figures.Grouped(Counted(0, State.addMoney, moneyTime)), "+" + Counted(from, to, expTime));

            // Past the table's last row every level asks for no experience, so the count stops at the player's own.
            if (expTime >= 1 && State.lastPlayerLevel < Player.playerLevel && State.LevelUp())
            {
                var span = Levels.GetNextLevelExp(State.lastPlayerLevel);
                if (span > 0) (from, to, expTime) = (to, Math.Min(gain, to + span), 0);
                PlayerLevel.Text = State.lastPlayerLevel.ToString();
            }

            yield return Wait.Frame;
        }

        if (lastPlayerLevel == Player.playerLevel) yield break;

        AnnounceLevelUp(Player.playerLevel);
        yield return Wait.Until(() => !QZ_MessageDialogDetailClass.isEnable());
    }

    void AnnounceLevelUp(int level)
    {
        // Rows are indexed by level. From 4 to 6, Take keeps rows 0 to 6 and Skip drops 0 to 4, so
        // rows 5 and 6 are summed.
        var bonus = Levels.levelTable.Take(level + 1).Skip(lastPlayerLevel + 1).Sum(row => row.bonusStamina);
        SoundPlayer?.Play("Sfx_LVup");
        var dialog = QZ_MessageDialogDetailClass.Show(AnnouncementTitle.LevelUp);
        dialog.AddIcon(Player.playerIcon, level);
        dialog.AddData(Texts.Get(Line.LevelRow), lastPlayerLevel, level);
        dialog.AddData(Texts.Get(Line.StaminaRow), Levels.GetLevel(lastPlayerLevel).stamina, Levels.GetLevel(level).stamina);
        dialog.AddData(Texts.Format(Line.StaminaBonus, bonus));
    }

    Routine ScheduleCharAll()
    {
        foreach (var slot in SlotButton[1..]) Start(slot.ScheduleChar());
        // Only the first slot's count is waited for; the others run beside it.
        yield return Wait.For(SlotButton[0].ScheduleChar());

        foreach (var member in Members)
        {
            var oldLevel = QZ_BattleResultSlotButtonClass.LevelBefore(member);
            var newLevel = QZ_BattleResultSlotButtonClass.LevelAt(member, member.exp);
            if (newLevel <= oldLevel) continue;

            SoundPlayer?.Play(CharLevelUpSound);
            foreach (var skillID in SkillsOpenedBetween(member, oldLevel, newLevel))
            {
                var icon = QZ_Define.SKILL_ICON_ID_OFFSET + KX_SkillTable.Instance.GetSkillDefine(skillID).icon;
                var name = Wording.SkillName(skillID);
                QZ_MessageDialogCharClass.Show(AnnouncementTitle.Unlocked, icon, "", member, name, 0, 0, false);
                yield return Wait.Until(() => !QZ_MessageDialogCharClass.isEnable());
            }
        }

        State.lastCharExp.Clear();
    }
}
