/*
 * Shows a page of up to ten tappable rows, each of which opens a web address once the player
 * confirms. Show starts coDownloadImage, which first has EventPictures fetch the pictures one by
 * one, then fills the rows from the string table and hands over to ShowEffect to slide them in.
 * Build has to run first, because the routine writes into ButtonList. Runs of the routine share
 * DownloadIndex, so a later run does not start over.
 */
namespace Lanternfall.Game.Screens.Social.Talk;

/// <summary>Up to ten links to the web. The string table holds each one's question, picture name and address.</summary>
[Template(Layout.CommunicationLayer)]
public sealed class QZ_CommunicationClass : Page<QZ_CommunicationClass>
{
    const int Links = 10;
    const float HiddenX = 2;
    const float ShownX = 0.6f;
    const float RowPitch = 0.26f;
    const float ListMargin = 0.1f;
    const float SlideInterval = 0.1f;

    static readonly Extent RowSize = (1512, 248);

    public ScrollArea ScrollableArea = null!;
    public Node[] ButtonList = [];

    /// <summary>The next link whose picture is looked for, so that a retry goes on where it failed.</summary>
    int DownloadIndex;

    enum Line { Title }

    protected override string BackName => "Communication";

    public override void Show()
    {
        base.Show();
        ClientDownloadImage();
    }

    public override void OnBackButtonClick() => Navigator.SystemMenuButtonClick();

    public void ButtonClick(int index)
    {
        // Both are read at the tap, so confirming opens the address that belongs to the question
        // shown.
        var (link, uid) = (Link.At(index), Player.UID);
        QZ_MessageDialogClass.Show(link.Question, () => Platform.OpenAddress(link.AddressFor(uid)), null);
    }

    public void ClientDownloadImage() => Start(coDownloadImage());

    protected override Node Build()
    {
        ButtonList = [.. Enumerable.Range(0, Links).Select(BuildLink)];
        return Kit.PanelPage(Texts[Line.Title], ScrollableArea = Kit.List("Links", (1568, 840), ButtonList));
    }

    /// <summary>The row's origin comes to rest right of the list's middle, so its card hangs as far to the left.</summary>
    Node BuildLink(int index)
    {
        var button = Kit.Tappable("Link" + index, RowSize, () => ButtonClick(index), Kit.Card(RowSize,
            Kit.Well((656, 224)).At(-416, 0),
            Kit.Picture((648, 216)).Called("Banner").At(-416, 0),
            Kit.Paragraph("", (640, 160)).Sized(34).Called("Question").LeftAt(-40, 0),
            Kit.Sprite("glyph_next", (64, 64)).Tinted(Palette.Gold).At(688, 0)));
        // Rows start hidden; coDownloadImage activates just those that have a link.
        return Kit.Group(button.At(-ShownX * ScrollArea.DefaultUnit, 0)).At(0, -160).Animated().Hidden();
    }

    Routine coDownloadImage()
    {
        // The index moves on only when the routine resumes after a fetch: if link 3 fails, the
        // next run begins at 3 again. The first empty picture name ends the loop.
        for (; DownloadIndex < Links && Link.At(DownloadIndex).Picture is { Length: > 0 } name; DownloadIndex++)
        {
            yield return EventPictures.Fetch(name, ClientDownloadImage);
        }

        Exchange.HideOverlay();
        var y = ButtonList[0].Y;
        // The first incomplete link ends the list, even if complete ones follow. Skipping it
        // instead would shift later links to other rows, whose taps still use the row's own index.
        foreach (var (link, row) in Enumerable.Range(0, Links).Select(Link.At).TakeWhile(link => link.Exists).Zip(ButtonList))
        {
            (row.Active, row.X, row.Y) = (true, HiddenX, y);
            y -= RowPitch;

            var graphic = row.Children[0].Child(Kit.ButtonGraphic);
            graphic.Child("Question").Require<Label>().Text = link.Question;
            Start(EventPictures.Read(link.Picture, picture =>
                graphic.Child("Banner").Require<PictureRenderer>().Texture = picture));
        }

        // By now y lies one pitch below the last row; three links make it the start minus 0.78.
        ScrollableArea.ContentLength = Math.Abs(y) + ListMargin;
        Start(ShowEffect());
    }

    Routine ShowEffect()
    {
        // Rows start 0.1 seconds apart, so a tenth one sets off about 0.9 seconds after the first.
        foreach (var row in ButtonList.Where(row => row.Active))
        {
            row.Require<UIFadeInOut>().MoveEffect(HiddenX, ShownX, delay: true);
            yield return Wait.Seconds(SlideInterval);
        }
    }

    sealed record Link(string Question, string Picture, string Address)
    {
        const int FirstText = 2400001;
        const int TextsPerLink = 3;

        public bool Exists => Question.Length > 0 && Picture.Length > 0 && Address.Length > 0;

        public static Link At(int index)
        {
            // Link 0 takes texts 2400001 to 2400003, link 9 takes 2400028 to 2400030.
            var first = FirstText + TextsPerLink * index;
            return new Link(ST.s(first), ST.s(first + 1), ST.s(first + 2));
        }

        public string AddressFor(int uid) => Address.Replace("{0}", uid.ToString());
    }
}
