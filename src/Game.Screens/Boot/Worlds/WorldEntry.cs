namespace Lanternfall.Game.Screens.Boot.Worlds;

/// <summary>The way into one world, for a player who is there already or has just been created.</summary>
sealed class WorldEntry(Component owner, int worldID, string serverAddress)
{
    (string Requests, string EventData)? earlierPaths;

    /// <summary>Makes the requests that follow name this world and go to its server.</summary>
    public void PointAtWorld()
    {
        earlierPaths ??= (State.serverPath, State.eventDataPath);
        Player.worldID = worldID;
        State.UpdateServerPath(serverAddress);
    }

    /// <summary>Takes no sequence number: the server expects that of the world list.</summary>
    public void ClientEnterWorld()
    {
        QZ_ConnectingMsgClass.Show();
        owner.Start(SendClientEnterWorld());
    }

    Routine SendClientEnterWorld()
    {
        PointAtWorld();
        var request = new QZ_ClientWorldEnter();
        request.Execute();
        yield return Exchange.Reply(request, retry: ClientEnterWorld);
        if (!Exchange.Accepted(request))
        {
            // The next choice may be a world without an address of its own.
            (State.serverPath, State.eventDataPath) = earlierPaths!.Value;
            earlierPaths = null;
            yield break;
        }

        State.noticeFlag = false;
        State.nextScene = QZ_NextScene.ENTER_GAME;
        Stage.Load(SceneNames.Loading);
    }
}
