/*
 * Writes a level, as a number or ready text, into a label that must be set beforehand.
 */
namespace Lanternfall.Game.Screens.Ui.Slots;

/// <summary>The level on a character's tile.</summary>
public sealed class QZ_SlotLevelClass : Component
{
    public Label CharLevel = null!;

    public void Setlevel(int level) => CharLevel.Text = level.ToString();

    public void Setlevel(string level) => CharLevel.Text = level;
}
