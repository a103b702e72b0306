namespace Lanternfall.Game.Net.Replies;

/// <summary>The recurring reply keys for the player. Money, stones and reserves always arrive as new totals.</summary>
static class PlayerKeys
{
    /// <summary>What a server sends for a reserve that it has nothing to say about.</summary>
    const float Absent = -1;

    /// <summary>The whole player record.</summary>
    public static ReplyKey Record => new("player", value => Player.ParsePlayerJSONObject(value.RequireObject()));

    public static ReplyKey Money => NewMoney with { Name = "money" };

    public static ReplyKey NewMoney => new("newMoney", value => Player.playerMoney = value.Int);

    public static ReplyKey NewMagicStone => new("newMagicStone", value => Player.magicStone = value.Int);

    public static ReplyKey NewFreeMagicStone => new("newFreeMagicStone", value => Player.freeMagicStone = value.Int);

    public static ReplyKey NewFriendPoint => new("newFriendPoint", value => Player.friendPoint = value.Int);

    /// <summary>"magicStone" and "freeMagicStone".</summary>
    public static ReplyKey[] Stones =>
        [NewMagicStone with { Name = "magicStone" }, NewFreeMagicStone with { Name = "freeMagicStone" }];

    /// <summary>"newMoney", "newMagicStone" and "newFreeMagicStone".</summary>
    public static ReplyKey[] NewPurse => [NewMoney, NewMagicStone, NewFreeMagicStone];

    public static ReplyKey Stamina => new("stamina", value => Player.stamina = value.Float);

    public static ReplyKey SkillPoint => new("skillPoint", value => Player.skillPoint = value.Float);

    /// <summary>Taken with its fraction, which is the way already made towards the next point.</summary>
    public static ReplyKey NewSnatchEnergy => new("newSnatchEnergy", value => Player.snatchEnergy = value.Float);

    /// <summary>The player's experience and level, with the stamina that the level allows.</summary>
    public static ReplyKey[] NewLevel =>
    [
        new("newExp", value => Player.playerExp = value.Int),
        new("newLevel", value => Player.playerLevel = value.Int),
        new("maxStamina", value => Player.maxStamina = value.Int),
    ];

    static KX_PlayerData Player => KX_GlobalData.Instance.playerData;

    /// <summary>Call it after the walk, when the new maximum is known wherever it stood in the reply.</summary>
    public static void SettleStamina(JsonObject reply)
    {
        if (reply.LastOf("stamina") is { Float: not Absent } stamina) Player.stamina = stamina.Float;
    }

    /// <inheritdoc cref="SettleStamina"/>
    public static void SettleStaminaAndEnergy(JsonObject reply)
    {
        SettleStamina(reply);
        if (reply.LastOf("energy") is { Float: not Absent } energy) Player.energy = energy.Float;
    }
}
