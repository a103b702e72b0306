namespace Lanternfall.Game.Screens.Ui.Announcements;

/// <summary>An announcement with a title by number, a kind icon and a wrapped message.</summary>
public abstract class QZ_MessageDialogBaseClass<T> : Announcement<T>
    where T : QZ_MessageDialogBaseClass<T>
{
    /// <summary>The kind that has no icon.</summary>
    public const int NoKind = -1;

    const int WrapWidth = 19;
    const int FirstFormatLine = 80;
    const string GeneralKindSprite = "prompt_icon_00";

    public Label? TextMeshMsg;
    public SpriteRenderer? IconSprite;

    /// <summary>Shows the kinds that are global icon ids.</summary>
    public QZ_SlotIconClass? IconSprite2;

    public SpriteRenderer TitleSprite => Frame.Title;

    /// <summary>A number that is no <see cref="AnnouncementTitle"/> leaves the title as it is.</summary>
    public void SetTitle(int title)
    {
        if (AnnouncementTitle.TitleName.ElementAtOrDefault(title) is { } name) Start(ShowNextFrame(TitleSprite, name));
    }

    public void SetType(int type)
    {
        var isGlobalIcon = type >= QZ_Define.SKILL_ICON_ID_OFFSET;
        IconSprite?.Node.Active = type != NoKind && !isGlobalIcon;
        IconSprite2?.SetIcon(isGlobalIcon ? type : 0);
        if (IconSprite is not { Node.Active: true }) return;

        // The kinds are the achievement groups, of which the server may bring new ones.
        var name = $"prompt_icon_{type:D2}";
        Start(ShowNextFrame(IconSprite, Atlases.Find(name) is null ? GeneralKindSprite : name));
    }

    /// <summary>Shows the message once the dialog has popped in.</summary>
    public void SetMessage(string msg)
    {
        ShowMessage("");
        Restart(ShowAfterPop(msg));
    }

    protected void ShowMessage(string msg) => TextMeshMsg?.Text = StringCommand.LimitMultiLine(msg, WrapWidth);

    /// <summary>The dialog's own sentence for a title; empty when it has none.</summary>
    protected string Sentence(int title, string subject) => Texts.Format(FirstFormatLine + title, subject);

    static Routine ShowNextFrame(SpriteRenderer sprite, string name)
    {
        yield return Wait.Frame;
        sprite.SpriteName = name;
    }

    Routine ShowAfterPop(string msg)
    {
        yield return Wait.Until(Fade.IsScaleEnd);
        ShowMessage(msg);
    }
}
