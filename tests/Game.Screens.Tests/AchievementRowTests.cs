/*
 * Fills an achievement row with rewards and reads back which gift slots it shows, with what mask,
 * place and count. Each test starts a ScreenRun, builds the row, hangs it under the UI's centre,
 * calls SetInfo with a record and steps once before it looks. The mask and place tests compare
 * active slots alone, so the length of the expected array also fixes how many slots are visible.
 */
using Lanternfall.Game.Screens.Achievements.Listing;

namespace Lanternfall.Game.Screens.Tests;

public sealed class AchievementRowTests
{
    const int Shard = 10013;
    const int Outfit = 15051;
    const int Unknown = 999999;

    /// <summary>
    /// Masks are listed in slot order. Shard and Outfit give 3 and 2, the unknown item gives 1, and
    /// titles, amounts and characters give 0. In the fifth case the item's 1 precedes the money's
    /// 0, so items take their slots before money does.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, 300, 0, new int[0], new int[0], new[] { 0, 0 })]
    [InlineData(0, 50, 0, 0, 5, new int[0], new int[0], new[] { 0, 0 })]
    [InlineData(0, 0, 20, 0, 0, new int[0], new int[0], new[] { 0 })]
    [InlineData(0, 0, 0, 0, 0, new int[0], new[] { Shard, Outfit }, new[] { 3, 2 })]
    [InlineData(0, 0, 0, 300, 0, new int[0], new[] { Unknown }, new[] { 1, 0 })]
    [InlineData(0, 10, 0, 0, 0, new[] { 58 }, new int[0], new[] { 0, 0 })]
    public void Titles_and_amounts_show_their_icons_whole_and_items_take_the_mask_of_their_kind(
        int title, int exp, int stones, int money, int stamina, int[] characters, int[] items, int[] masks)
    {
        using var run = new ScreenRun("Icon/");
        var row = QZ_AchievementButtonClass.Build(new UITextMeshClass());
        Stage.Add(row.Node, Stage.Find(UiCamera.Center));
        var record = new QZ_AchievementDefine { playerTitle = title, exp = exp, stamina = stamina, cdCount = 1 };
        (record.gift.magicStone, record.gift.money) = (stones, money);
        record.gift.charList.AddRange(characters.Select(id => new QZ_IDCount { id = id, count = 1 }));
        record.gift.itemList.AddRange(items.Select(id => new QZ_IDCount { id = id, count = 1 }));

        row.SetInfo(record, null!);
        run.Step();

        Assert.Equal(masks, row.GiftIcon.Where(slot => slot.Node.Active).Select(slot => slot.maskType));
    }

    /// <summary>
    /// The slots are built at -434.5 and -290.5, and a lone reward moves to their middle: (-434.5 -
    /// 290.5) / 2 = -362.5. With no reward both slots stay active at their built places, just as
    /// with two.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { -434.5f, -290.5f })]
    [InlineData(300, new[] { -362.5f })]
    [InlineData(0, new[] { -434.5f, -290.5f }, 58, 30001)]
    public void One_reward_stands_alone_and_none_leaves_the_slots_as_built(int money, float[] shownAt, params int[] gifts)
    {
        using var run = new ScreenRun("Icon/");
        var row = QZ_AchievementButtonClass.Build(new UITextMeshClass());
        Stage.Add(row.Node, Stage.Find(UiCamera.Center));
        var record = new QZ_AchievementDefine { cdCount = 1 };
        record.gift.money = money;
        if (gifts.Length > 0)
        {
            record.gift.charList.Add(new QZ_IDCount { id = gifts[0], count = 1 });
            record.gift.itemList.Add(new QZ_IDCount { id = gifts[1], count = 1 });
        }

        row.SetInfo(record, null!);
        run.Step();

        Assert.Equal(shownAt, row.GiftIcon.Where(slot => slot.Node.Active).Select(slot => slot.Node.X));
    }

    [Fact]
    public void A_character_counts_in_plain_digits_and_an_amount_in_grouped_ones()
    {
        using var run = new ScreenRun("Icon/");
        var row = QZ_AchievementButtonClass.Build(new UITextMeshClass());
        Stage.Add(row.Node, Stage.Find(UiCamera.Center));
        var record = new QZ_AchievementDefine { cdCount = 1 };
        record.gift.money = 5000;
        record.gift.charList.Add(new QZ_IDCount { id = 58, count = 1200 });

        row.SetInfo(record, null!);
        run.Step();

        // The money was set first, yet the character's count takes the first slot, and it stays
        // ungrouped even at 1200.
        Assert.Equal(["1200", "5,000"], row.GiftCount.Select(count => count.Text));
    }
}
