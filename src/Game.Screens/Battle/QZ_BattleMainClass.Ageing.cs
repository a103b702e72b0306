/*
 * Ages and removes the skills that last, one side at a time, in a set of methods for turns and
 * another for sections. Skills held by an actor are changed through Update, which refreshes the
 * actor's buff icons afterwards. Instances that belong to a whole side are filtered directly in
 * that side's list.
 */
namespace Lanternfall.Game.Screens.Battle;

// How the skills that stay on actors grow old. Battles age them by turn only: none expires at a wave change.
public sealed partial class QZ_BattleMainClass
{
    /// <summary>Runs poison, regeneration and the like on the living.</summary>
    public void TurnRecalculateAttribute(QZ_Side side) => Update(LivingActorsOf(side), actor =>
    {
        actor.ApplyTurnSkill();
        actor.FinalizeAttribute();
    });

    public void SuperSkillInstanceAddTurn(QZ_Side side)
    {
        var instances = SkillInstancesOf(side);
        // All instances age before any is tested, so one that reaches its end in this turn is
        // removed in this turn.
        instances.ForEach(instance => instance.AddTurn(1));
        instances.RemoveAll(instance => instance.IsExpired());
    }

    /// <summary>
    /// Takes its actors from ActorsOf, whereas the turn's effects above run on LivingActorsOf.
    /// </summary>
    public void TurnRemoveExpiredSkillInstance(QZ_Side side) =>
        Update(ActorsOf(side), actor => actor.RemoveExpiredSkillInstance());

    public void SectionRecalculateAttribute(QZ_Side side) => Update(LivingActorsOf(side), actor => actor.ApplySectionSkill());

    public void SuperSkillInstanceSectionExpired(QZ_Side side) =>
        SkillInstancesOf(side).RemoveAll(instance => instance.IsSectionExpired());

    public void SectionRemoveExpiredSkillInstance(QZ_Side side) =>
        Update(ActorsOf(side), actor => actor.RemoveSectionExpiredSkillInstance());

    public void RemoveAllSkill(QZ_Side side)
    {
        // This only marks the instances and leaves them in the list; the actors' own share is
        // cleared right after.
        SkillInstancesOf(side).ForEach(instance => instance.SetExpired());
        ClearCharacterSuperSkillInstance(side);
    }

    public void ClearCharacterSuperSkillInstance(QZ_Side side)
    {
        foreach (var actor in ActorsOf(side)) actor.ClearSuperSkillInstance();
        // Recalculates once, after all actors of the side have been cleared.
        RecalculateAttribute(side);
    }

    void Update(IEnumerable<QZ_BattleCharClass> actors, Action<QZ_BattleCharClass> change)
    {
        foreach (var actor in actors)
        {
            change(actor);
            // Comes after the change, so that the card shows the state the change has left.
            UpdateBuffIcon(actor);
        }
    }
}
