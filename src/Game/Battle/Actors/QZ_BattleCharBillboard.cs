namespace Lanternfall.Game.Battle.Actors;

/// <summary>Keeps a battle figure parallel to the view of the scene's camera.</summary>
public sealed class QZ_BattleCharBillboard : Component
{
    public const string CameraName = "Scene Camera";

    public bool enabled = true;
    public Node? camObj;

    public void Enable(bool value) => enabled = value;

    public void Calculate()
    {
        if (enabled && camObj.Exists()) Node.Rotation = camObj.Rotation;
    }

    protected override void OnCreated() => camObj = Stage.Find(CameraName);

    protected override void OnFrame() => Calculate();
}
