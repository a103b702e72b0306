namespace Lanternfall.Game.Screens.Characters.Status;

/// <summary>A part of the character status hub, which shows the hub's current character.</summary>
public abstract class StatusPanel : Component, ITemplated
{
    protected const float MiddleX = -20;
    protected const float SideX = 580;
    protected const float ColumnY = -56;

    /// <summary>The width of an entry in a middle panel's list.</summary>
    public const float EntryWidth = 616;

    protected static readonly Extent ColumnSize = (480, 896);

    /// <summary>The record in the game state, which replies fill in place.</summary>
    public QZ_CharData CharData { get; private set; } = null!;

    public UITextMeshClass Texts { get; private set; } = new();

    protected static QZ_CharStatusClass Hub => QZ_CharStatusClass.Live;

    public void SetChar(QZ_CharData data)
    {
        CharData = data;
        Draw();
    }

    public abstract Node Build();

    /// <summary>The ground of a middle panel, with a title over its list.</summary>
    protected static Node MiddlePanel(Caption title, out ScrollArea list, params ReadOnlySpan<ISceneObject> rows) =>
        Kit.Panel((688, 784),
            Kit.Heading(title, 600).Tinted(Palette.Gold).At(0, 336),
            Kit.Well((648, 664)).At(0, -36),
            list = Kit.List("List", (648, 648), rows).At(0, -36)).At(MiddleX, 0);

    /// <summary>The same with a line of explanation under the title.</summary>
    protected static Node MiddlePanel(Caption title, Caption note, out ScrollArea list, params ReadOnlySpan<ISceneObject> rows)
    {
        var panel = MiddlePanel(title, out list, rows);
        panel.Child("Text").Y += 14;
        return panel.Holding(Kit.Note(note, 600).Sized(22).At(0, 316));
    }

    protected abstract void Draw();
}
