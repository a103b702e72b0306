namespace Lanternfall.LocalServer.Players;

/// <summary>A stored thing whose name a player typed, and which keeps that name from others of its world by its fold.</summary>
interface ITypedName
{
    /// <summary>The fold by which the name is kept from others; null for a name that keeps nobody out.</summary>
    string? NameFold { get; set; }

    /// <summary>The fold of the name, unless another already holds it or the game keeps it; null for a name of the game's own.</summary>
    string? FreeFold(Realm realm);
}
