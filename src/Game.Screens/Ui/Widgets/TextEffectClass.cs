namespace Lanternfall.Game.Screens.Ui.Widgets;

/// <summary>Draws its node's label into a texture, which another node shows on its picture quad.</summary>
public sealed class TextEffectClass : Component
{
    const float OutOfView = 1000;

    public int width = 256;
    public int hight = 64;

    /// <summary>Carries a <see cref="PictureRenderer"/> of 1 by 1, whose height is the node's y scale.</summary>
    public Node? targetObj;

    /// <summary>Leaves only the picture behind, once it has been drawn for a target that was set from the start.</summary>
    public bool AutoDestroy = true;

    TextTexture? texture;

    TextTexture Texture => texture ??= new TextTexture(width, hight);

    Label Source => Node.Require<Label>();

    public void ReRender() => Texture.Render(Source);

    public void ReRender(string str)
    {
        Source.Text = str;
        Node.Active = true;
        ReRender();
    }

    public void UpdateTargetObject(Node obj)
    {
        targetObj = obj;
        var picture = obj.Require<PictureRenderer>();
        (picture.Texture, picture.Enabled) = (Texture, true);
        obj.LocalScale = new Vector3(obj.LocalScale.Y * width / hight, obj.LocalScale.Y, 1);
    }

    // The label is only ever seen through the texture.
    protected override void OnCreated() => Source.Enabled = false;

    protected override void OnStarted()
    {
        if (AutoDestroy) Node.SetParent(null);
        if (targetObj is null) return;

        (Node.LocalScale, Node.LocalPosition) = (Vector3.One, new Vector3(0, 0, OutOfView));
        UpdateTargetObject(targetObj);
        ReRender();
        Node.Active = false;
        if (AutoDestroy) Node.Destroy();
    }
}
