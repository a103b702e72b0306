namespace Lanternfall.Game.Tables.Characters;

/// <summary>Where a character's figure stands on one screen, and how large.</summary>
public sealed class KX_CharPosDefine
{
    public int id;
    public Vector3 Pos;

    /// <summary>Zero unless the file gives it.</summary>
    public Vector3 Scale;

    internal static KX_CharPosDefine Parse(JsonObject json)
    {
        var placement = new KX_CharPosDefine();
        foreach (var (key, value) in json)
        {
            if (key.Is("id")) placement.id = value.Int;
            else if (key.Is("Pos")) placement.Pos = ReadVector(value);
            else if (key.Is("Scale")) placement.Scale = ReadVector(value);
        }

        return placement;
    }

    static Vector3 ReadVector(JsonValue value) => value.Items is [var x, var y, var z, ..]
        ? new Vector3(x.Float, y.Float, z.Float)
        : throw new FormatException("Expected an array of three numbers.");
}
