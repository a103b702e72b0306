namespace Lanternfall.Game.Net.Exploring;

/// <summary>Calls an exploring team home and takes what it found.</summary>
public sealed class QZ_ClientExploreComplete() : KX_Client("/qz_explore_complete.php", redraw: Redraw.StatusBar)
{
    public const int Early = 0;
    public const int Complete = 1;

    /// <summary>The item found, or 0.</summary>
    public int newItemID { get; private set; }

    /// <summary>How many of that item the player owns now.</summary>
    public int newItemCount { get; private set; }

    /// <summary>How many of that item the team brought.</summary>
    public int ItemsAdded { get; private set; }

    public int magicStoneAdded { get; private set; }

    protected override ReplyKey[] Keys =>
    [
        PlayerKeys.NewMoney,
        PlayerKeys.NewFreeMagicStone,
        .. ExploreKeys.All,
        new("newItemID", value => newItemID = value.Int),
        new("newItemCount", value => newItemCount = value.Int),
        new("magicStoneAdded", value => magicStoneAdded = value.Int),
    ];

    /// <param name="type"><see cref="Early"/> or <see cref="Complete"/>.</param>
    public void Execute(int exploreID, int type) => Post(body => body.AddField("exploreID", exploreID).AddField("type", type));

    protected override void AfterKeys(JsonObject reply)
    {
        if (newItemID <= 0) return;
        ItemsAdded = Math.Max(0, newItemCount - State.GetItemData(newItemID).count);
        State.UpdateItemCount(newItemID, newItemCount);
    }
}
