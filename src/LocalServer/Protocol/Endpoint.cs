namespace Lanternfall.LocalServer.Protocol;

/// <summary>One kind of request, the method that answers it, and the one that checks its body before it waits for its turn.</summary>
sealed record Endpoint(string Name, Repeat Repeat, Access Access, Func<Call, Reply> Answer, Action<Fields, GameContent>? Check)
{
    static readonly Dictionary<string, Action<Fields, GameContent>> Checks =
        Marked.Methods<BodyCheckAttribute, Action<Fields, GameContent>>().ToDictionary(found => found.Mark.Endpoint, found => found.Method);

    static readonly Dictionary<string, Endpoint> All = Marked.Methods<EndpointAttribute, Func<Call, Reply>>()
        .Select(found => new Endpoint(
            found.Mark.Name, found.Mark.Repeat, found.Mark.Access, found.Method, Checks.GetValueOrDefault(found.Mark.Name)))
        .ToDictionary(endpoint => endpoint.Name);

    public static Endpoint? Named(string name) => All.GetValueOrDefault(name);
}
