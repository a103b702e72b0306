using SkiaSharp;

namespace Lanternfall.ContentBuilder.Sheets;

/// <summary>One picture of a contact sheet.</summary>
sealed record Preview(string Folder, string Name, SKImage Image);
