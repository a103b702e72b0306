/*
 * Fills one card from a world's data and keeps what a tap needs. SetInfo must come before
 * WorldButtonClick, which enters at once when the account has a player there, or else hides the
 * list and opens the name dialog.
 */
namespace Lanternfall.Game.Screens.Boot.Worlds;

/// <summary>One world of the list: enters it, or asks for a name when the account has no player there.</summary>
public sealed class QZ_WorldButtonClass : Component
{
    const float BusyFrom = 0.8f;

    public Label Index = null!;
    public Label WorldName = null!;
    public Node Bar1 = null!;
    public Node Bar2 = null!;
    public Node Cover = null!;
    public Node Star = null!;

    int WorldID;
    string serverAddress = "";
    bool havePlayer;
    Node MainObject = null!;

    public void SetInfo(int index, QZ_WorldData world, Node mainObject)
    {
        (WorldID, serverAddress, havePlayer, MainObject) = (world.ID, world.serverAddress, world.havePlayer, mainObject);
        Node.Name = "World" + WorldID;
        Index.Text = $"{index + 1}";
        WorldName.Text = world.name;
        Star.Active = havePlayer;
        // Just one bar shows: a load of 0.8 or more picks Bar2, 0.79 picks Bar1. The cover takes
        // the load held between 0 and 1, so 1.3 counts as 1.
        Bar2.Active = world.busy >= BusyFrom;
        Bar1.Active = !Bar2.Active;
        Cover.Uncover(Math.Clamp(world.busy, 0, 1));
    }

    public void WorldButtonClick()
    {
        if (havePlayer)
        {
            new WorldEntry(this, WorldID, serverAddress).ClientEnterWorld();
            return;
        }

        MainObject.Active = false;
        QZ_NewGameMainClass.CreateUI().Show(WorldID, serverAddress);
    }
}
