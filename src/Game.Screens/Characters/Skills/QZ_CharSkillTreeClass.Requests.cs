/*
 * Sends the requests of the skill page and brings the page up to date from the replies. LearnSkill
 * and SkillLevelUp go through AfterStoringSlots, which waits for StoreSlots before it begins the
 * exchange and sends; coHide waits in the same way before it hides the page. The Client methods
 * start the send routines and are also handed to Exchange.Reply, so they take no argument and the
 * skill travels in skillID.
 */
namespace Lanternfall.Game.Screens.Characters.Skills;

// Changed active skills reach the server before anything else does, since the other replies overwrite them.
public sealed partial class QZ_CharSkillTreeClass
{
    int skillID;

    public void LearnSkill(int id) => Start(AfterStoringSlots(id, ClientLearnSkill));

    public void SkillLevelUp(int id) => Start(AfterStoringSlots(id, ClientSkillLevelUp));

    public void ClientCharSetSkill() => Start(SendClientCharSetSkill());

    public void ClientLearnSkill() => Start(SendClientLearnSkill());

    public void ClientSkillLevelUp() => Start(SendClientSkillLevelUp());

    /// <summary>
    /// Sends at once if the slots have changed, and returns a wait that ends when skillDirty is
    /// cleared. With nothing to store, the wait's condition already holds.
    /// </summary>
    Wait StoreSlots()
    {
        if (skillDirty)
        {
            Exchange.Begin();
            ClientCharSetSkill();
        }

        return Wait.Until(() => !skillDirty);
    }

    Routine coHide()
    {
        yield return StoreSlots();
        base.Hide();
    }

    Routine AfterStoringSlots(int id, Action send)
    {
        skillID = id;
        yield return StoreSlots();
        Exchange.Begin();
        send();
    }

    Routine SendClientCharSetSkill()
    {
        var request = new QZ_ClientCharSetActiveSkill();
        request.Execute(CharData.UID);
        yield return Exchange.Reply(request, ClientCharSetSkill);
        Exchange.Accepted(request);
        // Cleared whatever Accepted returns, because the waits from StoreSlots end on this flag
        // and would otherwise hold up the next request or the hiding of the page.
        skillDirty = false;
    }

    Routine SendClientLearnSkill()
    {
        var request = new QZ_ClientCharLearnSkill();
        request.Execute(CharData.UID, skillID);
        yield return Exchange.Reply(request, ClientLearnSkill);
        if (!Exchange.Accepted(request)) yield break;

        ShowHoldings();
        RefershSkill(skillID);
        // A newly learned skill may now be equipped, so the buttons are checked again. A level-up
        // leaves the slots and the set of learned skills as they were, and skips this.
        ValiAllButtonState();
        var icon = ActiveSkillRow.IconOf(KX_SkillTable.Instance.GetSkillDefine(skillID));
        QZ_MessageDialogCharClass.Show(AnnouncementTitle.NewSkill, icon, "", CharData, Wording.SkillName(skillID), 0, 0, true);
        State.UIHintsFlag.isDirtyCharLevelNSkill = true;
    }

    Routine SendClientSkillLevelUp()
    {
        var request = new QZ_ClientCharSkillLevelUp();
        request.Execute(CharData.UID, skillID);
        yield return Exchange.Reply(request, ClientSkillLevelUp);
        if (!Exchange.Accepted(request)) yield break;

        ShowHoldings();
        RefershSkill(skillID);
        UpgradeEffect.Replay();
        yield return AchievementHook.Report(() => QZ_AchievementCheck.getUpdateByAdd(QZ_AchievementType.SKILL));
    }
}
