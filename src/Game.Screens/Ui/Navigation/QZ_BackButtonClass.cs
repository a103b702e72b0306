namespace Lanternfall.Game.Screens.Ui.Navigation;

/// <summary>The back actions of a scene's open screens, and the poll that runs the newest when the back key goes down.</summary>
public sealed class QZ_BackButtonClass : Singleton<QZ_BackButtonClass>
{
    static readonly PerRun<bool> ready = new(() => true);

    public readonly List<Action> BackActionList = [];
    public Action? BackActionTop;

    bool IsBackButtonDown;
    KX_SoundPlayer? SoundPlayer;

    /// <summary>Screens that must not be interrupted clear this for a while; a change of scene sets it again.</summary>
    public static bool Ready { get => ready.Value; set => ready.Value = value; }

    /// <param name="top">Makes it the one action that goes before the whole list.</param>
    public static void AddBackButton(string uiName, Action callback, bool top)
    {
        var manager = FindOrCreate("BackButtonManage");
        if (top) manager.BackActionTop = callback;
        else manager.BackActionList.Add(callback);
        KX_Log.Log($"AddBackButton {uiName} Count : {manager.BackActionList.Count}");
    }

    /// <summary>
    /// Makes the scene's manager when there is none, so that the key is polled even in a scene whose screens register
    /// no action. The message box calls it: without it, a box shown in such a scene could not be cancelled by the key.
    /// </summary>
    public static void StartPolling() => FindOrCreate("BackButtonManage");

    public static void RemoveBackButton(Action callback)
    {
        if (instance is not { } manager) return;
        manager.BackActionList.Remove(callback);
        if (manager.BackActionTop == callback) manager.BackActionTop = null;
    }

    public void BackButtonClick() => (BackActionTop ?? BackActionList.LastOrDefault())?.Invoke();

    protected override void OnCreated() => SoundPlayer = KX_SoundPlayer.OfScene;

    protected override void OnFrame()
    {
        if (Platform.Kind == PlatformKind.IOS || !Ready) return;
        var isNewPress = BackKey.WasPressed && !IsBackButtonDown;
        IsBackButtonDown = BackKey.WasPressed;
        if (!isNewPress) return;

        SoundPlayer?.Play("KX_se_dropdown");
        if (QZ_MessageDialogClass.instance is { } box && box.IsEnable()) box.EscapeCancel();
        else if (!QZ_ConnectingMsgClass.IsConnection()) BackButtonClick();
    }

    protected override void OnRemoved()
    {
        BackActionList.Clear();
        Ready = true;
    }
}
