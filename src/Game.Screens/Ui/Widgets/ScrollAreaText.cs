namespace Lanternfall.Game.Screens.Ui.Widgets;

/// <summary>Marks a text that belongs to a page of a <see cref="ScrollAreaPage"/>.</summary>
public sealed class ScrollAreaText : Component;
