/*
 * Follows a piece of gear that the player lacks from its slot on the keeper's page to the list of
 * quests that drop it. The open quest leads on to the battle map, while the closed one only shows
 * a message and leaves the list up.
 */
using Lanternfall.LocalServer.Quests;
using static Lanternfall.Journeys.Characters.CharacterSteps;

namespace Lanternfall.Journeys.Characters;

public sealed class GearJourneys
{
    const int CopperRing = 30005;
    const int BeekeepersHill = 10103;

    [Fact]
    public void A_piece_that_cannot_be_made_is_looked_for_and_only_an_open_quest_leads_to_the_map()
    {
        // Clearing through 10102 opens 10103 and leaves 10104 closed, which gives the list one row
        // of each kind.
        using var game = Journey.AtHome(player => player.ClearThrough(BeekeepersHill - 1));
        game.OpenKeeper(Wren);
        var gear = QZ_CharPowerUpTable.Instance.GetPowerUpTable(Wren).GetData(game.Keeper(Wren).powerUp).slot;
        // IndexOf counts from 0 and the slot buttons from 1, hence the added one.
        game.Choose($"EquipSlot{Array.IndexOf(gear, CopperRing) + 1}Button", "EquipInfoLayer-wear");
        Assert.Equal((-175, 175), (QZ_EquipInfoClass.Live.EquipButton.X, QZ_EquipInfoClass.Live.DropFromButton.X));

        game.Choose("DropFromButton", "ItemDropFromLayer-open-and-closed");
        Assert.False(QZ_EquipInfoClass.IsOpen);
        var rows = Stage.FindAll<QZ_ItemDropFromButtonClass>().Where(row => row.Node.Active).OrderByDescending(row => row.Node.Y);
        Assert.Equal([(BeekeepersHill, true), (BeekeepersHill + 1, false)],
            rows.Select(row => (row.QuestInfo!.ID, row.QuestClear)));

        game.Tap("Quest1");
        Assert.True(game.Sees("does not reach") && QZ_ItemDropFromClass.IsOpen);
        game.Tap("Quest0");
        game.WaitFor<QZ_BattleMapClass>();
        Assert.False(QZ_ItemDropFromClass.IsOpen);
    }
}
