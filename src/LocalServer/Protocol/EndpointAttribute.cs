namespace Lanternfall.LocalServer.Protocol;

/// <summary>Marks a <c>static Reply Name(Call call)</c> as the answer to "/qz_" + name + ".php".</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EndpointAttribute(string name, Repeat repeat, Access access = Access.Player) : Attribute
{
    public string Name => name;

    public Repeat Repeat => repeat;

    public Access Access => access;
}
