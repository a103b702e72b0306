/*
 * Draws each facility's row from the guild's data. BuildBuilding clears a row to its plain state,
 * then picks one of three endings for the president: a countdown, a lock or a price. When a
 * countdown ends, valiTime calls BuildBuilding again to pick the next ending. Facilities are
 * numbered from 1, rows from 0.
 */
namespace Lanternfall.Game.Screens.Guild.Grounds;

public sealed partial class QZ_GuildBuildingClass
{
    const float ButtonHiddenX = 245;
    const float ButtonShownX = 445;

    // Each by the facility's number less one.
    public readonly Label[] BuildName = new Label[OwnGuild.Facilities];
    public readonly Label[] BuildText = new Label[OwnGuild.Facilities];
    public readonly Label[] BuildLevel = new Label[OwnGuild.Facilities];
    public readonly Label[] BuildPrice = new Label[OwnGuild.Facilities];
    public readonly QZ_SlotIconClass[] BuildPriceIcon = new QZ_SlotIconClass[OwnGuild.Facilities];
    public readonly Label[] BuildCoolDown = new Label[OwnGuild.Facilities];
    public readonly Node[] BuildUpGradeButton = new Node[OwnGuild.Facilities];

    /// <summary>Fills a facility's row. Only the president sees what its next level needs.</summary>
    public void BuildBuilding(int facility)
    {
        var (row, (level, upgradedAt)) = (facility - 1, OwnGuild.Facility(facility));
        BuildName[row].Text = Texts.Get(Line.FirstFacility + row);
        BuildText[row].Text = Texts.Get(Line.Description);
        BuildLevel[row].Text = level == 0 ? "-" : $"{level}";
        // Rows are redrawn in place, so whatever an earlier ending switched on must go off first;
        // each ending turns on only what it needs.
        BuildCoolDown[row].Node.Active = BuildUpGradeButton[row].Active = BuildPriceIcon[row].Node.Active = false;
        BuildPrice[row].Text = level + 1 >= QZ_Define.MAX_GUILD_LEVEL ? Texts.Get(Line.Highest) : "";
        if (OwnGuild.NextLevelOf(facility) is not { } next || !OwnGuild.IsPresident) return;

        // The order matters: a running cooldown hides both lock and price. The lock is only for a
        // facility below level 1; one already built shows its price even when the guild's level is
        // too low.
        if (OwnGuild.IsAhead(upgradedAt + next.cooldown)) Start(valiTime(facility, upgradedAt + next.cooldown));
        else if (level < 1 && OwnGuild.Info.lv < next.guildLv) ShowLock(row, next);
        else ShowPrice(row, next);
    }

    void ShowLock(int row, QZ_GuildLevelUpCondition next)
    {
        (BuildText[row].Text, BuildLevel[row].Text) = (Texts.Get(Line.Locked), "");
        BuildPrice[row].Text = Texts.Format(Line.NeedsLevel, next.guildLv);
    }

    void ShowPrice(int row, QZ_GuildLevelUpCondition next)
    {
        BuildPriceIcon[row].Node.Active = true;
        BuildPriceIcon[row].SetIcon(QZ_Define.ICON_ID_GUILD_WEALTH);
        BuildPrice[row].Text = Figures.Grouped(next.wealth);
        // The price stays visible without a button while the guild's level or the required quest
        // is missing; questID 0 asks for no quest. Wealth is checked later, in the upgrade dialog.
        if (OwnGuild.Info.lv < next.guildLv || (next.questID != 0 && !State.CheckQuestClear(next.questID)))
        {
            return;
        }

        BuildUpGradeButton[row].Active = true;
        BuildUpGradeButton[row].Require<UIFadeInOut>().MoveEffect(ButtonHiddenX, ButtonShownX, delay: false);
    }

    Routine valiTime(int facility, int end)
    {
        var label = BuildCoolDown[facility - 1];
        label.Node.Active = true;
        yield return Wait.For(OwnGuild.CountDown(end, left => label.Text = left));
        BuildBuilding(facility);
    }
}
