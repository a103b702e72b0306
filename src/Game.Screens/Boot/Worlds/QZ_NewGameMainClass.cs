namespace Lanternfall.Game.Screens.Boot.Worlds;

/// <summary>Asks for a name, creates the player in the chosen world and enters it.</summary>
[Template(Layout.NewGameLayer)]
public sealed partial class QZ_NewGameMainClass : Screen<QZ_NewGameMainClass>
{
    /// <summary>In wide characters.</summary>
    const int NameLimit = 8;

    Label InputName = null!;
    Node NameOKButton = null!;
    TypedLine typed = null!;
    WorldEntry entry = null!;
    bool isCreated;

    public void Show(int worldID, string serverAddress)
    {
        entry = new WorldEntry(this, worldID, serverAddress);
        typed = new TypedLine(this, InputName, ValiName);
        PopIn();
    }

    public void NameKeyboardClick()
    {
        if (!isCreated) typed.Open();
    }

    public void NameOKButtonClick()
    {
        typed.Close();
        if (isCreated) entry.ClientEnterWorld();
        else if (InputName.Text.Length > 0) ClientNewPlayer();
    }

    // An empty name sets out nowhere, and the button looks it, so that nobody taps it and wonders. It follows the field,
    // which takes up the keyboard's text at the keyboard's own pace.
    protected override void OnFrame() => NameOKButton.Require<Button>().Interactable = isCreated || InputName.Text.Length > 0;

    static string ValiName(string name) => StringCommand.Limit(name, NameLimit, autoDot: false);

    void ClientNewPlayer()
    {
        QZ_ConnectingMsgClass.Show();
        Start(SendClientNewPlayer());
    }

    Routine SendClientNewPlayer()
    {
        entry.PointAtWorld();
        var request = new QZ_ClientPlayerNew();
        request.Execute(InputName.Text);
        yield return Exchange.Reply(request, retry: ClientNewPlayer);
        isCreated = Exchange.Accepted(request);
        if (isCreated) entry.ClientEnterWorld();
    }
}
