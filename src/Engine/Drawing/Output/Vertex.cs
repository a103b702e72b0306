using System.Runtime.InteropServices;

namespace Lanternfall.Engine.Drawing.Output;

/// <summary>A corner of a quad: pixels from the top left, a premultiplied colour and texture coordinates.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv)
{
    /// <summary>The colour as it was before its alpha was multiplied in.</summary>
    public Vector4 StraightColor => Color.W > 0 ? new Vector4(Color.AsVector3() / Color.W, Color.W) : Vector4.Zero;
}
