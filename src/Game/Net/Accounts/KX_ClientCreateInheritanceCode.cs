/*
 * Posts the password and reads the code and its timestamp out of the reply into two properties,
 * which hold 0 until a reply brings the keys.
 */
namespace Lanternfall.Game.Net.Accounts;

/// <summary>Registers a transfer code that a numeric password protects.</summary>
public sealed class KX_ClientCreateInheritanceCode() : KX_Client("/qz_create_inheritance_code.php", redraw: Redraw.StatusBar)
{
    public int code { get; private set; }

    public int timestamp { get; private set; }

    protected override ReplyKey[] Keys =>
        [new("code", value => code = value.Int), new("timestamp", value => timestamp = value.Int)];

    public void Execute(int password) => Post(body => body.AddField("password", password));
}
