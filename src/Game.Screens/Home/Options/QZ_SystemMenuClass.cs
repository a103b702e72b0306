/*
 * Opens a page or a message for each entry of the menu. OnStarted relies on Build having filled
 * dummy and button; it hides the entries that Visible marks false and closes the rest up into a
 * grid of three columns.
 */
namespace Lanternfall.Game.Screens.Home.Options;

/// <summary>The menu behind the system button: story replay, options, account transfer, links and the credits.</summary>
[Template(Layout.SystemMenuLayer)]
public sealed partial class QZ_SystemMenuClass : Page<QZ_SystemMenuClass>
{
    const int Columns = 3;
    const float RowPitch = 0.18f;

    /// <summary>Which of the slots are offered.</summary>
    static readonly bool[] Visible = [true, true, false, false, true, false, true, false, false];

    public ScrollArea Scrollable = null!;

    /// <summary>Markers of the first two cells.</summary>
    public Node[] dummy = [];
    public Node[] button = [];

    protected override string BackName => "SystemMenu";

    public void DramaClick() => Navigator.DramaMemoryButtonClick();

    public void PlayerInfoClick() => Navigator.PlayerProfileButtonClick();

    public void OptionClick() => Navigator.OptionButtonClick();

    public void InheritClick() => Navigator.InheritButtonClick();

    public void LinkClick() => Navigator.CommunicationButtonClick();

    public void OmakeClick() => QZ_MessageDialogClass.Show(FixedText.OpensAtLevel20, null);

    public void CodeClick() => SayNotOpen();

    public void DownloadAllDataClick() => SayNotOpen();

    public void CSMailClick() => SayNotOpen();

    public void StaffClick() => QZ_StaffClass.CreateUI().Show();

    protected override void OnStarted()
    {
        // The column pitch is measured between the two markers, so moving them moves the columns.
        var cell = Rows.Grid(Columns, dummy[1].X - dummy[0].X, RowPitch);
        var shown = 0;
        foreach (var (slot, isVisible) in button.Zip(Visible))
        {
            slot.Active = isVisible;
            // The counter moves on only for offered entries, so hidden ones leave no holes: slots
            // 0, 1, 4 and 6 take cells 0 to 3.
            if (isVisible) slot.LocalPosition = dummy[0].LocalPosition + new Vector3(cell(shown++), 0);
        }

        // Four shown entries give 4 / 3 + 1 = 2 rows, a length of 0.36.
        Scrollable.ContentLength = (shown / Columns + 1) * RowPitch;
    }

    static void SayNotOpen() => QZ_MessageDialogClass.Show(FixedText.NotOpen, null);
}
