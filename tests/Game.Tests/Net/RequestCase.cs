namespace Lanternfall.Game.Tests.Net;

/// <summary>One request as the server must see it.</summary>
/// <param name="Action">The endpoint between "/qz_" and ".php".</param>
/// <param name="Fields">What follows the common fields, with single quotes, no line breaks and a pad of 0.</param>
sealed record RequestCase(Type Type, Func<KX_Client> Send, string Action, string Fields, bool Deciphers, Redraw Redraw);
