/*
 * Asks the player to confirm a restore, then calls the patch list's FileRestore and empties the
 * image folder; either answer closes the panel.
 */
namespace Lanternfall.Game.Screens.Boot.Title;

/// <summary>Makes the client forget what it knows of its downloads, so that the next entry checks every file.</summary>
public sealed class QZ_TitleFileRestoreClass() : TitlePanel("TitleFileRestore")
{
    const int DoneMessage = 17;
    const int QuestionMessage = 18;
    const int WrapWidth = 18;
    const string ImageFolder = "/Image";

    public override void Show()
    {
        Node.Child("Text").Require<Label>().Text = StringCommand.LimitMultiLine(ST.sys(QuestionMessage), WrapWidth);
        base.Show();
    }

    public void FileRestore()
    {
        KX_PatchListClass.Instance.FileRestore();
        try
        {
            // Deleting and creating anew leaves an empty folder in place. A failure that
            // Files.IsFailure recognises is logged and passed over; any other exception leaves
            // before Close, and the panel stays open.
            Files.DeleteFolder(ImageFolder);
            Files.CreateFolder(ImageFolder);
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            var folder = Files.DataFolder + ImageFolder;
            KX_Log.Error($"ERROR: Delete folder Fail: \"{folder}\" cannot be emptied: {WriteFailure.WhyNotChanged(failure)}.");
        }

        Close();
        QZ_MessageDialogClass.Show(ST.sys(DoneMessage), null);
    }

    public void FileRestoreCancel() => Close();
}
