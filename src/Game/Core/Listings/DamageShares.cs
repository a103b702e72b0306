namespace Lanternfall.Game.Core.Listings;

/// <summary>Reads a boss's "damageList": an object, not an array, with one member for each player.</summary>
public static class DamageShares
{
    /// <param name="create">Makes a share from the name, the damage and the number of battles.</param>
    public static void Read<T>(JsonValue json, List<T> shares, Func<string, int, int, T> create)
        where T : DamageShare
    {
        shares.Clear();
        foreach (var (_, entry) in json.Members)
        {
            var (name, damage, battles) = ("", 0, 0);
            foreach (var (key, value) in entry.Members)
            {
                if (key.Is("name")) name = value.Text;
                else if (key.Is("damage")) damage = value.Int;
                else if (key.Is("battleCount")) battles = value.Int;
            }

            shares.Add(create(name, damage, battles));
        }
    }
}
