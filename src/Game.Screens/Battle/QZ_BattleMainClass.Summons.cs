/*
 * Handles the call of the party's summon, from the checks to the cooldown. StartSummon tests the
 * conditions and starts CoProcessSummon, which shuts off input, shows the picture between two
 * black wipes, lets a party member perform the skill, and then either ends the turn or gives input
 * back. The flag summonCalled allows one call until InitSummonRuntime or other code clears it, and
 * UpdateSummonCooldown reads it.
 */
namespace Lanternfall.Game.Screens.Battle;

// The party's summon. Nothing gives its slot a skill yet, so in the game as it stands a call is always refused.
public sealed partial class QZ_BattleMainClass
{
    const int DefaultSummon = 1;
    const float SummonPictureTime = 4;
    static readonly Vector3 SummonPicturePlace = new(0, -545, -30);

    public readonly QZ_SkillRuntime summonRuntime = new();

    /// <summary>The summon has been called in this turn.</summary>
    public bool summonCalled;

    readonly Pool<QZ_BattleSummon> summonPool = new();
    readonly Dictionary<string, ObjectTree> summonPrefabMap = [];

    public void InitSummonRuntime()
    {
        summonRuntime.Reset();
        summonCalled = false;
    }

    public void StartSummon()
    {
        if (!inputEnabled || summonCalled) return;
        // The slot needs a skill, a cooldown of 0 or less and a definition; failing one of them
        // ends the call without a message.
        if (summonRuntime is not { skillID: not 0, cooldown: < 1, skillDefine: { } skill }) return;
        if (LivingActorsOf(PlayerSide).FirstOrDefault() is not { } summoner) return;
        if (QZ_ActionTable.Instance.GetAction(CommonActions, DefaultAttack) is not { } action) return;

        summonCalled = true;
        SlideOutSideButtons();
        Start(CoProcessSummon(summoner, skill, action));
    }

    public Routine CoProcessSummon(QZ_BattleCharClass activeChar, KX_SkillDefine skillDefine, QZ_ActionDefine action)
    {
        DisablePlayerInput();
        yield return Wait.For(CoFadeToBlack());
        SpawnSummon(State.activePartyData.summonID, SummonPictureTime);
        yield return Wait.Seconds(SummonPictureTime);
        yield return Wait.For(CoBlackFadeIn());

        activeChar.Summon(skillDefine, action);
        yield return Wait.Until(() => !activeChar.isAttacking);
        // Input returns only while both sides still stand; otherwise BATTLE_ACTION_COMPLETE takes
        // the battle on to EndTurn.
        if (IsEitherSideDown)
        {
            ActionSelectedHideButton();
            ChangeState(KX_BattleState.BATTLE_ACTION_COMPLETE);
        }
        else
        {
            EnablePlayerInput();
        }
    }

    /// <summary>Plays a summon's picture, when it has one.</summary>
    public Node? SpawnSummon(int summonID, float lifeTime)
    {
        // The number is padded to three digits, so summon 7 looks for Summon007, which also names
        // its pooled picture.
        var name = $"Summon{summonID:D3}";
        var picture = summonPool.FindFree(name);
        if (picture is null && LoadSummonPrefab(name, summonPrefabMap) is { } template)
        {
            var draft = template.Build().Called(name).With(new QZ_BattleSummon());
            draft.LocalPosition = SummonPicturePlace;
            draft.SetLayerOfSubtree(QZ_Define.UI_LAYER);
            picture = summonPool.Add(draft, enemyEffectGroup);
        }

        picture?.Play(lifeTime);
        return picture?.Node;
    }

    public static ObjectTree? LoadSummonPrefab(string name, Dictionary<string, ObjectTree> map) =>
        CachedTree(name, map, () => Resources.Load<ObjectTree>("Summon/" + name));

    void UpdateSummonCooldown()
    {
        // A call sets the cooldown anew; otherwise it falls by one and stops at 0, so a cooldown
        // of 3 needs three updates without a call.
        if (summonCalled) summonRuntime.SetCooldown();
        else if (summonRuntime.cooldown > 0) summonRuntime.cooldown--;
    }
}
