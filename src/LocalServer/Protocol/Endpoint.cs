namespace Lanternfall.LocalServer.Protocol;

/// <summary>One kind of request and the method that answers it.</summary>
sealed record Endpoint(string Name, Repeat Repeat, Access Access, Func<Call, Reply> Answer)
{
    static readonly Dictionary<string, Endpoint> All = Marked.Methods<EndpointAttribute, Func<Call, Reply>>()
        .Select(found => new Endpoint(found.Mark.Name, found.Mark.Repeat, found.Mark.Access, found.Method))
        .ToDictionary(endpoint => endpoint.Name);

    public static Endpoint? Named(string name) => All.GetValueOrDefault(name);
}
