using System.Runtime.InteropServices;

namespace Lanternfall.Engine.Drawing.Output;

/// <summary>A corner of a quad: pixels from the top left, a premultiplied colour and texture coordinates.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);
