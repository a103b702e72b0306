namespace Lanternfall.Game.Screens.Battle.Effects;

/// <summary>Turns a flat thing parallel to the view of the scene's camera, when asked.</summary>
public sealed class QZ_GX2DBillboard : Component
{
    public bool isFlip;
    Node? camObj;

    public void Calculate()
    {
        if (Enabled && camObj.Exists()) Node.Rotation = camObj.Rotation;
    }

    protected override void OnCreated() => camObj = Stage.Find(QZ_BattleCharBillboard.CameraName);

    protected override void OnStarted()
    {
        if (isFlip) Node.Mirrored();
    }
}
