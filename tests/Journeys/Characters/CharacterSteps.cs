/*
 * Shared shortcuts for the character journeys: they open the keeper screens through the menu, look
 * up state by id and play a story through to its end. They are extension members of Journey, so a
 * test calls them on its running game. The agreement check flattens the server's player and the
 * client's state into lines of numbers and compares them, then re-enters the game and compares
 * again, which catches a change that only one side kept.
 */
using Lanternfall.LocalServer.Players;

namespace Lanternfall.Journeys.Characters;

/// <summary>The sample game's ids, and the stretches of road that the character journeys share.</summary>
static class CharacterSteps
{
    public const int Wren = 58;
    public const int Bram = 74;
    public const int WeakTea = 15011;
    public const int StrongTea = 15012;
    public const int HoneyBun = 15021;
    public const int LampOil = 15041;

    extension(Journey game)
    {
        public QZ_CharData Keeper(int id) => game.State.FindCharByID(id)!;

        public int Held(int item) => game.State.GetItemData(item).count;

        public QZ_CharMainListClass OpenKeepers() => game.OpenFromMenu<QZ_CharMainListClass>("MenuKeepers");

        public QZ_CharStatusClass OpenKeeper(int id)
        {
            game.OpenKeepers();
            game.Tap($"Content/{id}");
            return game.WaitFor<QZ_CharStatusClass>();
        }

        /// <summary>Taps, waits for all that follows, and takes a picture.</summary>
        public void Choose(string button, string picture)
        {
            game.Press(button);
            game.Snapshot(picture);
        }

        // Waits for a story to open, then taps its background until it closes. The picture is
        // taken on the fifteenth pass, so a shorter story leaves none, and a story still open
        // after 200 passes fails the test instead of looping for ever.
        public void ReadStory(string? picture = null)
        {
            game.StepUntil(() => QZ_DramaClass.IsOpen, what: "the story");
            for (var taps = 0; QZ_DramaClass.IsOpen; taps++)
            {
                Assert.True(taps < 200, "The story does not end.");
                if (taps == 14 && picture is not null) game.Snapshot(picture);
                if (game.CanTap("DramaBGButton")) game.Tap("DramaBGButton");
                game.Step(20);
            }

            game.Settle();
        }

        /// <summary>Checks the client's characters, items and money against the server's, before and after a restart.</summary>
        public void AssertAgreement()
        {
            var truth = game.OnServer(Describe);
            Assert.Equal(truth, Describe(game.State));
            game.ReEnter();
            Assert.Equal(truth, Describe(game.State));
        }
    }

    /// <summary>
    /// Must list the same numbers in the same order as the client's version below. Character and
    /// item lines are sorted as text, so their storage order does not matter, but equipment, active
    /// skills and skins are compared in the order in which they are held.
    /// </summary>
    static string[] Describe(Player player) =>
    [
        .. player.Characters.Select(c => Line(
            [c.Id, c.Level, c.Exp, c.Rarity, c.PowerUp, c.Skin, c.Heart, .. c.Equipment, .. c.ActiveSkills,
                c.Skills.Sum(s => s.Level)])).Order(),
        .. player.Items.Where(item => item.Value > 0).Select(item => Line([item.Key, item.Value])).Order(),
        Line([player.Money, player.HomeCharacter, .. player.Skins]),
    ];

    static string[] Describe(KX_GlobalData state) =>
    [
        .. state.charData.Select(c => Line(
        [
            c.ID, c.level, c.exp, c.rare, c.powerUp, c.skinID, c.heart, .. c.equipSlot, .. c.activeSkill,
            c.skillData.Values.Sum(s => s.level),
        ])).Order(),
        .. state.itemData.Where(item => item.count > 0).Select(item => Line([item.itemID, item.count])).Order(),
        Line([state.playerData.playerMoney, state.playerData.playerHomeChar, .. state.skinList]),
    ];

    static string Line(int[] values) => string.Join(' ', values);
}
