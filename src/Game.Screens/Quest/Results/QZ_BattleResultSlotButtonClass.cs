/*
 * Shows one party member with an experience bar that fills level by level. Build makes the slot
 * hidden, ShowParty gives it a character, and ScheduleCharAll then runs ScheduleChar. The starting
 * point comes from State.lastCharExp, which must still hold the old values when the count begins.
 * At a level border the count starts ScheduleCharLevelUp beside itself, so the label slides while
 * the bar goes on.
 */
namespace Lanternfall.Game.Screens.Quest.Results;

/// <summary>A party member on the result screen, with the bar on which its experience is counted up.</summary>
public sealed class QZ_BattleResultSlotButtonClass : QZ_PartySlotButtonClass
{
    public const float Size = 168;

    const float SegmentsPerSecond = 2;
    const float LabelFadeSeconds = 0.3f;
    const float LabelStartY = 50;
    const float LabelEndY = 150;
    const float LabelSpeed = 1500;

    public Node ExpLayout = null!;
    public ProgressBar ExpBar = null!;
    public Label Exp = null!;
    public Node ExpLevelUp = null!;
    public Node ExpLevelUpEff = null!;

    public static QZ_BattleResultSlotButtonClass Build(Caption levelUp)
    {
        var slot = Build(new QZ_BattleResultSlotButtonClass(), Size);
        slot.ExpLayout = Kit.Group(
            slot.ExpBar = Kit.Bar((200, 24), Palette.Gain),
            slot.Exp = Kit.Body("", 200).Tinted(Palette.Gain).At(0, -36)).At(0, -112).Hidden();
        slot.ExpBar.Value = 0;
        slot.ExpLevelUpEff = Kit.Selection((Size, Size));
        // ScheduleCharLevelUp requires a UIEffectColor and a UIFadeInOut on this node, so it must
        // be built with both.
        slot.ExpLevelUp = Kit.Group(Kit.Title(levelUp, 240).Sized(40).At(0, -40))
            .With(new TintGroup()).With(new UIEffectColor()).Animated().Hidden();
        return slot.Holding(slot.ExpLayout, slot.ExpLevelUpEff, slot.ExpLevelUp).Hidden();
    }

    /// <summary>The level that the character had before the battle.</summary>
    public static int LevelBefore(QZ_CharData character) => LevelAt(character, ExpBefore(character));

    public static int LevelAt(QZ_CharData character, int exp) =>
        QZ_CharacterExpTable.Live.FindNextLevel(CurveOf(character), 0, exp);

    /// <summary>Fills the bar level by level, up to the character's present experience.</summary>
    public Routine ScheduleChar()
    {
        if (CharData is not { } character) yield break;

        ExpLayout.Active = true;
        // Kept in locals from the start, so a count under way is not disturbed when
        // ScheduleCharAll clears the old values.
        var oldExp = ExpBefore(character);
        var running = oldExp;
        var level = LevelBefore(character);
        do
        {
            // One pass per level. Say levels 3, 4 and 5 begin at 100, 200 and 350, and experience
            // goes from 150 to 260. The first pass fills the bar from 0.5 to 1 and the label to
            // +50; the second fills it from 0 to 0.4 and the label to +110.
            var (start, end) = (ExpAt(character, level), ExpAt(character, level + 1));
            var target = Math.Min(end, character.exp);
            // A level without a span would divide by zero below, and experience lower than before
            // has nothing to count up.
            if (end <= start || target < running) yield break;

            for (var t = 0f; t < 1;)
            {
                // Capped at 1 so that the last frame lands exactly on the target. A pass takes
                // about half a second, however much it covers.
                t = Math.Min(1, t + SegmentsPerSecond * Time.Delta);
                var value = double.Lerp(running, target, t);
                Exp.Text = "+" + (int)(value - oldExp);
                ExpBar.Value = (float)((value - start) / (end - start));
                yield return Wait.Frame;
            }

            // Reaching the border exactly counts as passing it. Restart is used because another
            // level may follow half a second later.
            if (target == end) Restart(ScheduleCharLevelUp());
            slotLevel.Setlevel(character.level);
            if (level < character.level) KX_SoundPlayer.OfScene?.Play(QZ_BattleResultClass.CharLevelUpSound);
            running = target;
        }
        while (++level <= character.level);
    }

    static int CurveOf(QZ_CharData character) => QZ_CharacterTable.Instance.GetCharDefine(character.ID).expTableID;

    /// <summary>
    /// A character without an entry counts from 0.
    /// </summary>
    static int ExpBefore(QZ_CharData character) => State.lastCharExp.GetValueOrDefault(character.UID);

    static int ExpAt(QZ_CharData character, int level) => QZ_CharacterExpTable.Live.GetExp(CurveOf(character), level);

    Routine ScheduleCharLevelUp()
    {
        State.UIHintsFlag.isDirtyCharLevelNSkill = true;
        ExpLevelUpEff.Active = true;
        ExpLevelUp.Require<UIEffectColor>().FadeIn(LabelFadeSeconds);
        var slide = ExpLevelUp.Require<UIFadeInOut>();
        slide.MoveEffectV(LabelStartY, LabelEndY, LabelSpeed, delay: false);
        // The label and its glow are hidden only once the slide has ended.
        yield return Wait.Until(slide.IsMoveEnd);
        ExpLevelUpEff.Active = ExpLevelUp.Active = false;
    }
}
