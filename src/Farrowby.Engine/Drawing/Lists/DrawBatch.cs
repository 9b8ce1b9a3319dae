using System.Drawing;

namespace Farrowby.Engine.Drawing;

/// <summary>Triangles that a backend draws in one call; their indices count from <paramref name="FirstVertex"/>.</summary>
public readonly record struct DrawBatch(
    Texture? Texture, Blend Blend, Rectangle? Clip, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);
