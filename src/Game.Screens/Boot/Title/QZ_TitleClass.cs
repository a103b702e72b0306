namespace Lanternfall.Game.Screens.Boot.Title;

/// <summary>The title: waits for the start button, makes an account when there is none, and opens the world list.</summary>
public sealed partial class QZ_TitleClass : Singleton<QZ_TitleClass>, ITemplated
{
    const float ButtonDelay = 0.2f;
    const float RefusalSeconds = 2;
    const float EffectPeak = 1.02f;
    const float WebViewDepth = -680;

    /// <summary>The first scale and the speed of each layer of the start animation.</summary>
    static readonly IReadOnlyList<(float Start, float Speed)> StartTweens = [(0, 1.6f), (0.4f, 1.9f), (0.8f, 2.2f)];

    QZ_TitleSystemClass SystemLayer = null!;
    QZ_WorldClass WorldLayer = null!;
    Node LoadingLayer = null!;
    QZ_BGMClass BGMLayer = null!;
    Node StartButton = null!;
    Label PlayerID = null!;

    /// <summary>The idle art, then the three layers of the start animation.</summary>
    Node[] Effect = [];

    public UITextMeshClass Texts { get; } = new();

    public void StarButtonClick()
    {
        if (!State.started) return;
        StartButton.Active = false;
        Start(StartEffect());
    }

    public void SystemButton() => SystemLayer.Show();

    public void WebViewButtonClick() => QZ_WebViewClass.CreateUI().AtDepth(WebViewDepth).Show(GameSettings.Current.WebPage);

    public void ShowAccountID() => PlayerID.Text = "ID: " + State.accountData.UID;

    protected override void OnCreated() => (Time.VerticalSync, Time.TargetFrameRate) = (false, KX_GlobalData.DefaultFrameRateUI);

    protected override void OnStarted()
    {
        Start(WaitDataAndStart());
        BGMLayer.PlayDefaultTitle();
    }

    protected override void OnRemoved() => Resources.UnloadUnused();

    Routine WaitDataAndStart()
    {
        yield return Wait.Until(() => State.started);
        if (State.FrameRateUI < 1) State.FrameRateUI = KX_GlobalData.DefaultFrameRateUI;
        Time.TargetFrameRate = State.FrameRateUI;
        Mixer.Current.MasterVolume = State.mainVolume;
        ShowAccountID();
        Node.Require<QZ_TitleSICClass>().RefreshDebugNotice();

        if (BattleRestore.IsPossible)
        {
            yield return Wait.Until(() => KX_StringTable.Instance.loaded);
            BattleRestore.ShowRestoreQuestion();
        }

        yield return Wait.Seconds(ButtonDelay);
        ShowIdle();
    }

    void ShowIdle() => (StartButton.Active, Effect[0].Active, LoadingLayer.Active) = (true, true, false);

    Routine StartEffect()
    {
        Effect[0].Active = false;
        var playing = Effect[1..].Select(layer => layer.Require<UIFadeInOut>()).ToList();
        foreach (var (layer, (start, speed)) in playing.Zip(StartTweens))
        {
            layer.Node.Active = true;
            layer.ScaleEffect(start, EffectPeak, speed, delay: false);
        }

        while (playing.Any(layer => layer.Node.Active))
        {
            playing.ForEach(layer => layer.Node.Active = !layer.IsScaleEnd());
            yield return Wait.Frame;
        }

        Start(CheckNewPlayer());
    }

    Routine CheckNewPlayer()
    {
        yield return Wait.Frame;
        State.noticeFlag = false;
        if (State.accountData is { loaded: true, UID: not ("" or "0") })
        {
            yield return Wait.For(OfferWorlds());
            yield break;
        }

        MakeAccount();
    }

    void MakeAccount()
    {
        Exchange.Begin();
        ClientAccountNew();
    }

    void ClientAccountNew() => Start(SendClientAccountNew());

    Routine SendClientAccountNew()
    {
        var request = new QZ_ClientAccountNew();
        request.Execute();
        yield return Exchange.Reply(request, retry: ClientAccountNew);
        if (Exchange.Accepted(request))
        {
            ShowAccountID();
            yield return Wait.For(OfferWorlds());
            yield break;
        }

        yield return Wait.Seconds(RefusalSeconds);
        Stage.Load(SceneNames.Title);
    }

    /// <summary>After a refused list the start button returns, once the refusal has been read.</summary>
    Routine OfferWorlds()
    {
        WorldLayer.Show();
        yield return Wait.Until(() => WorldLayer.isLoaded);
        if (!WorldLayer.isError) yield break;
        if (WorldLayer.isAccountUnknown)
        {
            OfferNewAccount();
            yield break;
        }

        yield return Wait.Until(() => !QZ_MessageClass.IsEnable());
        ShowIdle();
    }

    /// <summary>
    /// The server has lost the account of the file, or no longer takes this device's checksum for it, so only a new account
    /// leads on. Cancel keeps all as it is, for a server that may take the account again.
    /// </summary>
    void OfferNewAccount()
    {
        var account = State.accountData.UID;
        var path = State.GetAccountDataPath();
        KX_Log.Warning($"The server no longer takes the account {account} of \"{path}\" from this device.");
        QZ_MessageDialogClass.Show(Texts.Format(Line.UnknownAccount, account), MakeNewAccount, ShowIdle);
    }

    /// <summary>
    /// Begins again as a device without an account, but first sets the old account's file aside, whatever this run has read
    /// of it, so that the new account's takes its name and not its place. Where it cannot be, the player reads why, and
    /// nothing changes. As a new game does, the reset state is saved before the new account is made, so that a start after a
    /// kill finds no player of the old account.
    /// </summary>
    void MakeNewAccount()
    {
        var (account, path) = (State.accountData.UID, State.GetAccountDataPath());
        try
        {
            var aside = UnreadFile.SetAside(path);
            EngineLog.Fault(
                $"The file of account {account}, which the server no longer takes from this device, is kept as \"{aside}\".");
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            var line = $"The file of account {account} cannot be set aside for a new one: {WriteFailure.WhyNotChanged(failure)}.";
            KX_Log.Error("ERROR: " + line);
            QZ_MessageDialogClass.Show(line, ShowIdle);
            return;
        }

        State.Reset();
        State.Save();
        ShowAccountID();
        MakeAccount();
    }
}
