namespace Lanternfall.Game.Screens.Battle.Effects;

/// <summary>Puts its node where one object is, looking at another.</summary>
public sealed class TargetCamera : Component
{
    public Node? CameraObject;
    public Node? CameraTargetObject;

    public void Validate()
    {
        if (CameraObject.Exists()) Node.Position = CameraObject.Position;
        if (CameraTargetObject.Exists()) Node.Rotation = Camera.Facing(CameraTargetObject.Position - Node.Position);
    }
}
