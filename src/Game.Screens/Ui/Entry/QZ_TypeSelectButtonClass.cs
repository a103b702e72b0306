/*
 * A tappable row that passes its id to the QZ_TypeSelectClass on the node given to Show.
 */
namespace Lanternfall.Game.Screens.Ui.Entry;

/// <summary>One entry of a <see cref="QZ_TypeSelectClass"/>.</summary>
public sealed class QZ_TypeSelectButtonClass : Component
{
    static readonly Extent Size = (776, 88);

    public Label tmText = null!;

    int ID;
    Node? MainOject;

    public static QZ_TypeSelectButtonClass Build(string ground)
    {
        var row = new QZ_TypeSelectButtonClass { tmText = Kit.Heading("", width: 640).LeftAt(-352, 2) };
        return Kit.Tappable("Choice", Size, row.ButtonClick, Kit.Sprite(ground, Size).Holding(row.tmText)).Attach(row);
    }

    public void Show(int id, string text, Node mainObject) => (ID, tmText.Text, MainOject) = (id, text, mainObject);

    /// <summary>
    /// Until Show has supplied a node, a tap does nothing. After that the node must carry a
    /// QZ_TypeSelectClass.
    /// </summary>
    public void ButtonClick() => MainOject?.Require<QZ_TypeSelectClass>().SelectType(ID);
}
