/*
 * Checks how the marks in State.UIHintsFlag are read from saved JSON and worked out again from the
 * tables and the player's own data. The Vali methods recompute a mark only when called, so a test
 * fills the tables and lists first, then calls one, then reads the mark.
 */
using Lanternfall.Game.Tests.Tables;

namespace Lanternfall.Game.Tests.Core;

public sealed class MarkerTests : GameTest
{
    QZ_RedPointMarkTable Marks => State.UIHintsFlag;

    /// <summary>
    /// A saved key is the notice's ID followed by its start time, and true means it is no longer
    /// new. Notice 12 ends as true and so is not new; the number 1 does not count as true, so
    /// notice 13 still is.
    /// </summary>
    [Fact]
    public void A_repeated_saved_key_overwrites()
    {
        Marks.ParseJSONObject(Json("{'NOTICE':{'12now':false,'12now':true,'13now':1},'skin':{'158':false}}"));

        Assert.Equal((false, true, true), (Marks.IsNewNotice(12, "now"), Marks.IsNewNotice(13, "now"), Marks.IsNewCharSkin(158)));
    }

    [Fact]
    public void Rebuilding_keeps_the_marks_of_listed_notices_only()
    {
        Marks.SetNoticeMark(1, "now");
        Marks.SetNoticeMark(9, "gone");
        QZ_NoticeTable.Instance.noticeMap.AddRange(new[] { 1, 2, 2 }.Select(id => new QZ_Notice { ID = id, startTime = "now" }));

        Marks.ValiNotice();

        // Notice 1 is listed and keeps its true, 9 is not listed and goes, and 2, though listed
        // twice, gets one entry that starts as false.
        Assert.Equal(new() { ["1now"] = true, ["2now"] = false }, Marks.Notice);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_skin_item_lights_its_mark_while_one_is_held(int count, bool isLit)
    {
        Game.Place(new QZ_ItemTable()).itemList[5] = new QZ_ItemDefine { type = QZ_ItemType.SKIN };
        // Item 4 is held but has no row in the table, so it must neither light the mark nor break
        // the check.
        State.ParseItemList(Json($"{{'4':1,'5':{count}}}"));

        Marks.ValiItemSkin();

        Assert.Equal(isLit, Marks.ItemSkin);
    }

    [Fact]
    public void A_skill_within_reach_is_hinted_at_until_it_is_learned()
    {
        var tree = Game.Load<QZ_SkillTreeTable>(Quoted("{'1':{}}")).GetSkillTreeTable(1);
        // At level 5 only skill 7 is within reach, as skill 8 needs level 6; learning 7 therefore
        // leaves nothing to hint at.
        tree.skillList.AddRange(new() { skillID = 7, learnCharLevel = 5 }, new() { skillID = 8, learnCharLevel = 6 });
        State.charData.Add(Character("{'ID':1,'level':5}"));

        Marks.ValiCharLevelNSkill();
        Assert.True(Marks.GetMarkCharLevelNSkill());

        State.charData[0].AddSkill(7, 1);
        Marks.ValiCharLevelNSkill();
        Assert.False(Marks.GetMarkCharLevelNSkill());
    }
}
