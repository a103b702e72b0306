namespace Lanternfall.Engine.Scenes;

public sealed partial class Node
{
    const float DegreesPerRadian = 180 / MathF.PI;

    Matrix4x4 localToWorld;
    bool isPlacementStale = true;

    public Vector3 LocalPosition { get; set => Place(ref field, value); }

    public Quaternion LocalRotation { get; set => Place(ref field, value); } = Quaternion.Identity;

    /// <summary>A negative factor mirrors.</summary>
    public Vector3 LocalScale { get; set => Place(ref field, value); } = Vector3.One;

    /// <summary>The local x, to the right.</summary>
    public float X { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }

    /// <summary>The local y, upwards.</summary>
    public float Y { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }

    /// <summary>The local z; smaller is in front.</summary>
    public float Z { get => LocalPosition.Z; set => LocalPosition = LocalPosition with { Z = value }; }

    /// <summary>The local rotation of a flat object, in degrees counter-clockwise.</summary>
    public float Angle
    {
        get => 2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W) * DegreesPerRadian;
        set => LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value / DegreesPerRadian);
    }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of all scales from the root down.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isPlacementStale) RefreshPlacement();
            return ref localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>An axis that is scaled to nothing is taken as unscaled, so the answer is always a number.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Vector3.Transform(inParent - LocalPosition, Quaternion.Inverse(LocalRotation)) / Invertible(LocalScale);
    }

    static Vector3 Invertible(Vector3 scale) =>
        new(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);

    void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Parent is null ? scale : scale / Invertible(Parent.WorldScale);
    }

    void Place<T>(ref T part, T value)
    {
        part = value;
        InvalidatePlacement();
    }

    void InvalidatePlacement()
    {
        // Below a stale node everything is stale already.
        if (isPlacementStale) return;
        isPlacementStale = true;
        foreach (var child in children) child.InvalidatePlacement();
    }

    void RefreshPlacement()
    {
        var local = Matrix4x4.CreateScale(LocalScale);
        if (!LocalRotation.IsIdentity) local *= Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        isPlacementStale = false;
    }
}
