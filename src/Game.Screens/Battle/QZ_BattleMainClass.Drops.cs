namespace Lanternfall.Game.Screens.Battle;

// What fallen enemies leave behind. The server chose it at entry; the battle shows it and reports what was won.
public sealed partial class QZ_BattleMainClass
{
    public readonly List<QZ_ItemData> itemDropList = [];

    /// <summary>The check ids of the drops that were won.</summary>
    public readonly List<int> deadDropSuccessList = [];

    readonly Pool<KX_BattleDrop> dropPool = new();

    public override void AddDeadDropSuccess(int deadDropID) => deadDropSuccessList.Add(deadDropID);

    public override void AddDropItem(int itemID, int itemCount, Vector3 pos, bool isOverkill)
    {
        if (QZ_ItemTable.Instance.Find(itemID) is null) return;
        itemDropList.Add(new QZ_ItemData(itemID, itemCount));
        State.debugClientNewItemList.Add(new QZ_ItemData(itemID, itemCount));
        SpawnDrop(QZ_DropType.ITEM, itemID, dropCount: 1, pos);
    }

    public void SpawnDrop(QZ_DropType dropType, int dropValue, int dropCount, Vector3 pos)
    {
        for (var i = 0; i < dropCount; i++)
        {
            (dropPool.FindFree() ?? dropPool.Add(KX_BattleDrop.Build(), enemyHitGroup)).StartDrop(dropType, dropValue, pos);
        }
    }

    public void GetAllDrop()
    {
        foreach (var drop in dropPool.All) drop.StartGet();
    }

    public void ClearDropPool() => dropPool.Clear();
}
