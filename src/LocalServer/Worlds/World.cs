namespace Lanternfall.LocalServer.Worlds;

/// <summary>One of the worlds on offer. All of them live in this server, even one that names an address of its own.</summary>
sealed record World(int Id, string Name, double Busy, bool BlockNewPlayer, bool BlockEnter, bool OwnAddress)
{
    public static World[] All(GameContent content) => content.ServerFile<World[]>("worlds");

    /// <summary>The world that a request names, provided it is open.</summary>
    public static World Chosen(Call call)
    {
        var id = call.Int("worldID");
        var world = Array.Find(All(call.Content), world => world.Id == id) ?? throw new Refusal("There is no such world.");
        Refusal.If(world.BlockEnter, "This world is closed for now.");
        return world;
    }
}
