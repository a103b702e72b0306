/*
 * Records what the battle rules ask to be shown, so that tests can compare lists instead of
 * pictures. Floating numbers go into one list, and drops, sounds, shakes and named effects into
 * another, both in call order. In the other direction the scene answers the rules from the nodes
 * that a test has put in Places. The slow-down methods keep no record but change the shared
 * Time.Scale.
 */
namespace Lanternfall.Game.Tests.Battle;

/// <summary>A battle scene that draws nothing and writes down what the rules ask of it.</summary>
public sealed class TestScene : QZ_BattleMainBaseClass
{
    /// <summary>
    /// Asking SpawnParticle for this name gives null, which lets a test lead the rules through a
    /// missing effect.
    /// </summary>
    public const string UnknownParticle = "Unknown";

    public Dictionary<(QZ_Side Side, int Slot), Node> Places { get; } = [];

    /// <summary>The floating numbers, such as "hit 120", "critical 300", "heal 50" or "poison 12".</summary>
    public List<string> Numbers { get; } = [];

    /// <summary>Everything else that was shown or reported.</summary>
    public List<string> Events { get; } = [];

    public List<Node> Particles { get; } = [];

    /// <summary>The states last shown on each actor's card.</summary>
    public Dictionary<QZ_BattleCharBaseClass, ulong> Icons { get; } = [];

    /// <summary>
    /// A slot that the test has not filled gives null, not an exception.
    /// </summary>
    public override Node? GetCharObject(QZ_Side side, int slot) => Places.GetValueOrDefault((side, slot));

    public override Node? SpawnParticle(string fileName, bool isLoop, float lifeTime) =>
        fileName == UnknownParticle ? null : Stage.Add(new Node(fileName));

    public override void SetParticleEffectGroup(QZ_Side side, Node particle) => particle.SetParent(Node);

    /// <summary>
    /// Null is let through because SpawnParticle can return it. A particle is listed only here, so
    /// one that was spawned but not started does not appear in Particles.
    /// </summary>
    public override void StartParticle(Node? newObject, bool isLoop)
    {
        if (newObject != null) Particles.Add(newObject);
    }

    public override void SpawnHitNum(QZ_Side side, int number, Vector3 pos, bool isCritical, float typeAdvantage) =>
        Numbers.Add($"{(isCritical ? "critical" : "hit")} {number}");

    public override void SpawnHealNum(QZ_Side side, int number, Vector3 pos) => Numbers.Add($"heal {number}");

    public override void SpawnPoisonNum(QZ_Side side, int number, Vector3 pos) => Numbers.Add($"poison {number}");

    public override void SpawnBleedNum(QZ_Side side, int number, Vector3 pos) => Numbers.Add($"bleed {number}");

    public override void AddDropItem(int itemID, int itemCount, Vector3 pos, bool isOverkill) =>
        Events.Add($"drop {itemID} x{itemCount}");

    public override void AddDeadDropSuccess(int deadDropID) => Events.Add($"check {deadDropID}");

    public override void SpawnParticleHelper(string effectName, Vector3 pos) => Events.Add(effectName);

    public override void SpawnCharParticleHelper(string effectName, QZ_Side side, int slot) =>
        Events.Add($"{effectName} on {slot}");

    public override void PlaySound(string resName) => Events.Add($"sound {resName}");

    public override void ShakeCamera(int shakeID) => Events.Add($"shake {shakeID}");

    /// <summary>
    /// Stores the bits by value over the actor's earlier entry, so a later change of buffState
    /// stays unseen until this is called again.
    /// </summary>
    public override void UpdateBuffIcon(QZ_BattleCharBaseClass battleChar) => Icons[battleChar] = battleChar.buffState;

    public override void SetBossDeadSlowDown() => Time.Scale = 0.2f;

    public override void RestoreSpeed() => Time.Scale = 1;
}
