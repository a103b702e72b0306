namespace Lanternfall.Game.Core.Rewards;

/// <summary>Turns gifts into the entries that screens show.</summary>
public static class QZ_GiftDirectorClass
{
    const int StonesText = 1017;
    const int MoneyText = 1051;
    const int FailureIcon = 2;

    /// <summary>How many parts the gift has; an entry counts even when its own count is 0.</summary>
    public static int GetCount(QZ_Gift gift) =>
        (gift.magicStone > 0 ? 1 : 0) + (gift.money > 0 ? 1 : 0) + gift.charList.Count + gift.itemList.Count;

    /// <summary>One entry for the whole gift: its only part, or a bundle named by its subject.</summary>
    public static QZ_FormatGift Format(QZ_Gift? gift) => (gift is null ? 0 : GetCount(gift)) switch
    {
        0 => CreateFormatGift(FailureIcon, "Fail", 0, QZ_FormatGift.Character),
        1 => FormatList(gift!)[0],
        _ => CreateFormatGift(QZ_Define.ICON_ID_PRESENT, gift!.subject, 1, QZ_FormatGift.Plain),
    };

    /// <summary>An entry for each part: money, stones, characters, items.</summary>
    public static List<QZ_FormatGift> FormatList(QZ_Gift gift)
    {
        var entries = new List<QZ_FormatGift>();
        if (gift.money > 0) entries.Add(FormatCurrency(QZ_Define.ICON_ID_MONEY, MoneyText, gift.money));
        if (gift.magicStone > 0) entries.Add(FormatCurrency(QZ_Define.ICON_ID_STONE, StonesText, gift.magicStone));
        entries.AddRange(gift.charList.Select(entry => FormatCharacter(entry.id, entry.count)));
        entries.AddRange(gift.itemList.Select(entry => FormatItem(entry.id, entry.count)));
        return entries;
    }

    public static QZ_FormatGift FormatCharacter(int id, int count) =>
        CreateFormatGift(QZ_Define.CHAR_ICON_ID_OFFSET + id, Wording.CharacterName(id), count, QZ_FormatGift.Character);

    public static QZ_FormatGift FormatItem(int id, int count) =>
        CreateFormatGift(QZ_Define.ITEM_ICON_ID_OFFSET + id, Wording.ItemName(id), count, KindOfItem(id));

    public static QZ_FormatGift CreateFormatGift(int icon, string name, int count, int kind) =>
        new() { icon = icon, name = name, count = count, type = kind };

    static QZ_FormatGift FormatCurrency(int icon, int nameText, int amount) =>
        CreateFormatGift(icon, ST.sys(nameText), amount, QZ_FormatGift.Plain);

    static int KindOfItem(int id) => QZ_ItemTable.Instance.Find(id)?.type switch
    {
        QZ_ItemType.SKIN => QZ_FormatGift.Skin,
        QZ_ItemType.SHARD => QZ_FormatGift.Shard,
        _ => QZ_FormatGift.Plain,
    };
}
