namespace Lanternfall.Game.Battle.Modifiers.Raises;

/// <summary>Adds STR, armor and heal for each full step of HP lost. Debuffs do not lessen the gain.</summary>
public sealed class KX_HPLossExchangeModifier : QZ_Modifier
{
    /// <summary>The HP of one step.</summary>
    public readonly int hpLossRatio;

    public readonly int attack;
    public readonly int defence;
    public readonly int heal;

    public KX_HPLossExchangeModifier(int hpLossRatio, int attack, int defence, int heal)
    {
        (this.hpLossRatio, this.attack, this.defence, this.heal) = (hpLossRatio, attack, defence, heal);
        processOrder = QZ_ModifierProcessOrder.POST_PROCESS;
    }

    /// <summary>The modifier that a JSON object describes; none when it gives no step of at least 1 HP.</summary>
    public static KX_HPLossExchangeModifier? Read(JsonValue json)
    {
        if (!json.IsObject) return null;

        var (step, attack, defence, heal) = (0, 0, 0, 0);
        foreach (var (key, value) in json.Members)
        {
            if (key.Is("HPLoss")) step = value.Int;
            else if (key.Is("Attack")) attack = value.Int;
            else if (key.Is("Defence")) defence = value.Int;
            else if (key.Is("Heal")) heal = value.Int;
        }

        return step < 1 ? null : new KX_HPLossExchangeModifier(step, attack, defence, heal);
    }

    public override void Apply(
        QZ_BattleCharBaseClass sourceChar, QZ_BattleCharBaseClass battleChar, float addPower, int skillLevel)
    {
        var attributes = battleChar.finalAttr;
        var lostHP = attributes.MaxHP - battleChar.HP;
        if (lostHP < hpLossRatio) return;

        var steps = lostHP / hpLossRatio;
        attributes.STR += steps * attack;
        attributes.armor += steps * defence;
        attributes.heal += steps * heal;
    }
}
