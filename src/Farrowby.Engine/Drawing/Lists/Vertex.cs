using System.Runtime.InteropServices;

namespace Farrowby.Engine.Drawing;

/// <summary>A corner of a triangle: where it is, its colour, and its place in the texture (0 to 1, from the top left).</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Colour Colour, Vector2 TexturePoint = default);
