/*
 * Shows a fixed preview of summons that reads nothing from the player's state. Show pops the page
 * in, and BuildOncePoppedIn waits for the scaling to end before BuildList copies the hidden row
 * and fills the copies.
 */
namespace Lanternfall.Game.Screens.Characters.Lists;

/// <summary>A preview of the summons to come: ten sample rows, which take no taps.</summary>
[Template(Layout.SummonListLayer)]
public sealed class QZ_SummonListClass : Page<QZ_SummonListClass>
{
    const int Samples = 10;
    const int ChosenSample = 4;
    /// <summary>
    /// Ten rows in two columns make five lines of 0.22, which is 1.10, and 0.05 is left at the end.
    /// It must change along with Samples, the columns or the row pitch.
    /// </summary>
    const float ContentLength = 1.15f;

    public readonly List<QZ_SummonListButtonClass> ButtonList = [];
    public ScrollArea ScrollAreaClass = null!;
    public QZ_SummonListButtonClass DummyButton = null!;
    public Label SummonCount = null!;

    enum Line { Title, SampleName, Preview, Count }

    protected override string BackName => "SummonList";

    public override void Show()
    {
        base.Show();
        Fade.ScaleEffect(0.2f, 1.05f, 3.5f, delay: false);
        Start(BuildOncePoppedIn());
    }

    public override void OnBackButtonClick() => Navigator.MonsterListButtonClick();

    public void BuildList()
    {
        // The icons are drawn at random on each build, so a row may look different the next time.
        // The marked row is fixed by its index.
        Rows.Show(ButtonList, DummyButton, Samples, Rows.Grid(columns: 2, 0.6f, 0.22f),
            (row, i) => row.SetInfo(Chance.Looks.Range(1, 3), select: i == ChosenSample));
        SummonCount.Text = Samples.ToString();
        ScrollAreaClass.ContentLength = ContentLength;
    }

    protected override Node Build() => Kit.Page(Texts[Line.Title], Kit.Panel((1296, 896),
        Kit.Well((1240, 776)).At(0, 32),
        ScrollAreaClass = Kit.List("Summons", (1240, 768),
            DummyButton = QZ_SummonListButtonClass.Build(Texts.Get(Line.SampleName)).At(-300, -124).Hidden()).At(0, 32),
        Kit.Note(Texts[Line.Preview], 800).LeftAt(-592, -396),
        Kit.Body(Texts[Line.Count], 240).RightAt(536, -396),
        SummonCount = Kit.Body("", 56).RightAt(592, -396)));

    Routine BuildOncePoppedIn()
    {
        yield return Wait.Until(Fade.IsScaleEnd);
        BuildList();
    }
}
