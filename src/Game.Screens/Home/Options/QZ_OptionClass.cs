/*
 * Shows one of three tabs below a row of tab buttons. Show starts with the sound tab each time; a
 * tab button calls OpenTab, which creates the tab's page on first use and lets SelectButton switch
 * the pages. PageTemplates, pages and ButtonList share one order, which the numbers given to
 * OpenTab follow.
 */
namespace Lanternfall.Game.Screens.Home.Options;

/// <summary>The player's settings, on three tabs. A change is written to the game state at once and saved with it.</summary>
[Template(Layout.OptionLayer)]
public sealed class QZ_OptionClass : Page<QZ_OptionClass>
{
    static readonly Layout[] PageTemplates = [Layout.OptionAudioLayer, Layout.OptionDramaLayer, Layout.OptionPerformaceLayer];

    public ButtonBaseClass[] ButtonList = [];

    readonly Node?[] pages = new Node?[PageTemplates.Length];

    enum Line { Title, Sound, Story, Performance }

    protected override string BackName => "Option";

    public override void Show()
    {
        base.Show();
        PopIn();
        SoundButton();
    }

    public override void OnBackButtonClick() => Navigator.SystemMenuButtonClick();

    public void SoundButton() => OpenTab(0);

    public void DramaButton() => OpenTab(1);

    public void PerformaceButton() => OpenTab(2);

    public void SelectButton(int index)
    {
        ButtonBaseClass.SelectOnly(ButtonList, index);
        // Tabs that were not opened yet are null and are passed over.
        for (var i = 0; i < pages.Length; i++) pages[i]?.Active = i == index;
    }

    protected override Node Build()
    {
        ButtonList =
        [
            Kit.Tab("SoundTab", Texts[Line.Sound], SoundButton, width: 360),
            Kit.Tab("StoryTab", Texts[Line.Story], DramaButton, width: 360),
            Kit.Tab("PerformanceTab", Texts[Line.Performance], PerformaceButton, width: 360),
        ];
        return Kit.PanelPage(Texts[Line.Title], Kit.Row(384, ButtonList).At(0, 360));
    }

    void OpenTab(int index)
    {
        // A page is created once and later only switched on and off, so it keeps its state between
        // visits.
        pages[index] ??= QZ_UICreateClass.CreateUI(TemplateAttribute.PathOf(PageTemplates[index]), Node);
        SelectButton(index);
    }
}
