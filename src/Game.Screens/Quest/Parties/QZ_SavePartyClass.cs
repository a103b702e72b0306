namespace Lanternfall.Game.Screens.Quest.Parties;

/// <summary>Stores the preset teams on the server from a node of its own, so that the player need not wait for it.</summary>
public sealed class QZ_SavePartyClass : Component
{
    /// <summary>The team whose edit caused the save. The request always carries them all.</summary>
    public int Team;

    public static void SendSetParty(int team)
    {
        var saver = new QZ_SavePartyClass { Team = team };
        Stage.Add(new Node("BGSaveParyt").With(saver));
        KX_Client.NewSeqNo();
        saver.ClientSetParty();
    }

    public void ClientSetParty() => Start(SendClientSetParty());

    Routine SendClientSetParty()
    {
        var request = new QZ_ClientSetParty();
        request.Execute();
        yield return Exchange.Reply(request, ClientSetParty, overlay: Overlay.None);

        KX_Log.Log(request.result ? "SendClientSetParty Success" : "SendClientSetParty Fail");
        if (!request.result) QZ_MessageDialogClass.Show(request.promptMsg, null);
        Node.Destroy();
    }
}
