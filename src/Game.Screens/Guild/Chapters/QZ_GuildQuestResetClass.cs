/*
 * Confirms the opening or resetting of a chapter and sends the request. Show stores the chapter
 * and pops the dialog in; the OK button begins the exchange with ClientGuildOpenQuest, which is
 * also the retry step. When the request succeeds, Opened reloads the guild building and closes the
 * dialog.
 */
namespace Lanternfall.Game.Screens.Guild.Chapters;

/// <summary>Asks before a chapter is opened, or begun anew, with the guild's wealth. The server checks the price.</summary>
[Template(Layout.GuildQuestResetLayer)]
public sealed class QZ_GuildQuestResetClass : Screen<QZ_GuildQuestResetClass>
{
    /// <summary>
    /// Read again on each send, so a retry asks for the same chapter.
    /// </summary>
    int chapterID;

    enum Line { Title, Question, Consequence, Price, Cancel, Ok }

    protected override string BackName => "GuildQuestReset";

    public void Show(int chapter)
    {
        chapterID = chapter;
        PopIn();
    }

    public void OKButtonClick() => Exchange.Begin(ClientGuildOpenQuest);

    public void CancelButtonClick() => OnBackButtonClick();

    public void ClientGuildOpenQuest() =>
        Start(GuildExchange.Insistent.Send<QZ_ClientGuildOpenQuest>(
            request => request.Execute(chapterID), ClientGuildOpenQuest, Opened));

    protected override Node Build()
    {
        var price = Kit.Amount(QZ_Define.ICON_ID_GUILD_WEALTH, out var figure, 200);
        // The figure is filled from the dialog's own texts, not from the chapter's data, so it is
        // the same for each chapter.
        Texts[Line.Price].ApplyTo(figure);
        return Kit.Dialog(Texts[Line.Title], (920, 520), close: CancelButtonClick,
            Kit.Body(Texts[Line.Question], 808).Sized(32).At(0, 128),
            Kit.Note(Texts[Line.Consequence], 808).At(0, 72),
            price.Scaled(1.25f).At(0, -24),
            Kit.Row(336,
                Kit.Button("CancelButton", Texts[Line.Cancel], CancelButtonClick),
                Kit.Button("ChapterOKButton", Texts[Line.Ok], OKButtonClick, Tone.Main)).At(0, -164));
    }

    void Opened(KX_Client request)
    {
        QZ_GuildBuildingClass.Live.Building4Reload();
        OnBackButtonClick();
    }
}
