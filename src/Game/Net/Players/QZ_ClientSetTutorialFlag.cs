namespace Lanternfall.Game.Net.Players;

/// <summary>Records a tutorial step on the server, under the id of a quest.</summary>
public sealed class QZ_ClientSetTutorialFlag() : KX_Client("/qz_set_tutorial_flag.php")
{
    public void Execute(int questID) => Post(body => body.AddField("questID", questID));
}
