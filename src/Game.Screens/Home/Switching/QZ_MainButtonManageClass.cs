namespace Lanternfall.Game.Screens.Home.Switching;

/// <summary>
/// Swaps the feature screens of the home scene. Each feature adds its switch operations in a file of its own:
/// <code>
/// public void PresentButtonClick() => Switch&lt;QZ_PresentClass&gt;(ShowPresent);
///
/// void ShowPresent() => Open&lt;QZ_PresentClass&gt;().Show();
/// </code>
/// </summary>
public sealed partial class QZ_MainButtonManageClass : Singleton<QZ_MainButtonManageClass>
{
    const int FeatureLockedMessage = 100;
    const int HidesBetweenReleases = 3;

    Action? CurHide;
    Action? CurDestory;
    Action? NextShow;
    Action? NextCreate;
    int releaseCount;
    bool isHiding;

    /// <summary>Asks the current screen to hide, once however many switches are requested meanwhile.</summary>
    public void HideCurrentUI()
    {
        if (isHiding) return;
        isHiding = true;
        (CurHide ?? HideComplete)();
    }

    /// <summary>A screen's report that it has hidden: it is destroyed, and the queued one takes its place.</summary>
    public void HideComplete()
    {
        isHiding = false;
        if (NextShow is not { } show || NextCreate is not { } create) return;

        CurDestory?.Invoke();
        (CurHide, CurDestory, NextShow, NextCreate) = (null, null, null, null);
        if (++releaseCount % HidesBetweenReleases == 1)
        {
            KX_PackageManageClass.Live.Clear();
            Resources.UnloadUnused();
        }

        create();
        show();
    }

    /// <summary>Gives the guard's verdict, and tells the player when the feature is still locked.</summary>
    static bool Unlocked(bool isOpen)
    {
        if (!isOpen) QZ_MessageClass.ShowSys(FeatureLockedMessage);
        return isOpen;
    }

    /// <summary>Queues a screen unless it is open or already queued. The last request wins.</summary>
    /// <param name="show">The show step, which begins with <see cref="Open{T}"/>.</param>
    /// <param name="remember">Stores the show step's arguments, when the request is taken.</param>
    /// <param name="blockedBy">The queued step that makes the request needless, if not <paramref name="show"/>.</param>
    void Switch<T>(Action show, Action? remember = null, Action? blockedBy = null, string anchor = UiCamera.Center)
        where T : Page<T>
    {
        if (Screen<T>.IsOpen || NextShow == (blockedBy ?? show)) return;
        remember?.Invoke();
        (NextShow, NextCreate) = (show, () => Screen<T>.CreateUI(anchor));
        HideCurrentUI();
    }

    /// <summary>Makes the new screen the current one, and gives it to its show step.</summary>
    /// <param name="background">Null leaves the background as it is.</param>
    T Open<T>(string? background = QZ_BGClass.DEFALUT_BG)
        where T : Page<T>
    {
        if (background is not null) QZ_BGClass.Live.LoadBG(background);
        var page = Screen<T>.Live;
        (CurHide, CurDestory) = (page.Hide, Screen<T>.DestroyUI);
        return page;
    }
}
