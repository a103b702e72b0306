namespace Lanternfall.Game.Screens.Story.Tutorial;

/// <summary>One step of the tutorial: plays its story over the current screen, and has the server record its flag.</summary>
[Template(Layout.TutorialDramaLayer)]
public sealed class QZ_TutorialDramaClass : Component, ITemplated
{
    /// <summary>A flag is kept among the cleared quests, with this record.</summary>
    const int ClearedStars = 100;

    string DefaultDrama = "";
    int FlagID;
    Action? Callback;
    QZ_DramaClass? player;

    public UITextMeshClass Texts { get; private set; } = new();

    /// <summary>Makes a new runner with every call.</summary>
    public static QZ_TutorialDramaClass CreateUI() =>
        QZ_UICreateClass.CreateUI(Layout.TutorialDramaLayer).Require<QZ_TutorialDramaClass>();

    /// <summary>Starts a step unless it is done or already running.</summary>
    public static void Offer(int flag)
    {
        if (State.CheckQuestClear(flag)) return;
        if (Stage.FindAll<QZ_TutorialDramaClass>().Any(step => step.FlagID == flag)) return;
        CreateUI().LoadDrama(flag, null);
    }

    public static string ScriptOf(int flag) => "Tutorial" + flag;

    public void LoadDrama(int flag, Action? callback) => LoadDrama(ScriptOf(flag), flag, callback);

    /// <param name="callback">Runs once the server has answered, whatever it says.</param>
    public void LoadDrama(string dramaName, int flag, Action? callback)
    {
        Node.Active = true;
        (DefaultDrama, FlagID, Callback) = (dramaName, flag, callback);
        Start(WaitLoadDrama());
    }

    public void DramaCallback()
    {
        Exchange.Begin();
        ClientSendTutorialFlag();
    }

    public void ClientSendTutorialFlag() => Start(SendTutorialFlag());

    public Node Build() => Kit.Group();

    Routine WaitLoadDrama()
    {
        // A pointer of one step may open the screen that starts the next, and there is only one story player.
        yield return QZ_DramaLoaderClass.LoadInTurn(Node, DefaultDrama);
        if (QZ_DramaTableClass.Instance.notExist)
        {
            DramaCallback();
            yield break;
        }

        player = QZ_DramaClass.CreateUI();
        player.ShowDrama(DramaCallback);
    }

    Routine SendTutorialFlag()
    {
        var request = new QZ_ClientSetTutorialFlag();
        request.Execute(FlagID);
        yield return Exchange.Reply(request, ClientSendTutorialFlag);

        if (request.result)
        {
            State.AddClearQuest(FlagID, ClearedStars);
        }
        else
        {
            KX_Log.Log("Fail SendTutorialFlag : " + FlagID);
            KX_Log.Log("Fail SendTutorialFlag promptMsg : " + request.promptMsg);
        }

        player?.Node.Destroy();
        Callback?.Invoke();
        (DefaultDrama, FlagID) = ("", 0);
    }
}
