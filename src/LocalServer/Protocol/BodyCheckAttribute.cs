namespace Lanternfall.LocalServer.Protocol;

/// <summary>
/// Marks a <c>static void Name(Fields body, GameContent content)</c> that turns away, before the request waits for its turn,
/// a body that the endpoint of that name could never take, with a <see cref="Refusal"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BodyCheckAttribute(string endpoint) : Attribute
{
    public string Endpoint => endpoint;
}
