using System.Runtime.InteropServices;

namespace Kitchen.Engine;

/// <summary>A corner of a triangle as the host draws it.</summary>
/// <param name="Position">Canvas pixels from the top left.</param>
/// <param name="Color">Premultiplied; an alpha of 0 with some colour left adds light instead of covering.</param>
/// <param name="Uv">Fractions of the texture from its top left.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);
