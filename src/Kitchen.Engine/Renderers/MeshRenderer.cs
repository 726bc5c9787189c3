/*
 * Keeps its own copy of a triangle mesh and hands it whole to the painter on each draw. SetMesh
 * refills both lists and recomputes the rectangle behind LocalRect, so the three change together.
 */
using System.Runtime.InteropServices;

namespace Kitchen.Engine;

/// <summary>Draws triangles that code supplies.</summary>
public sealed class MeshRenderer : Renderer
{
    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Rect _rect;

    public Texture Texture { get; set; } = Texture.White;

    public bool Additive { get; set; }

    /// <summary>
    /// A view into the list's own storage: don't hold it across a call to SetMesh.
    /// </summary>
    public ReadOnlySpan<MeshVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public override Rect LocalRect => _rect;

    /// <summary>Replaces the mesh with a copy of these vertices and indices, three to a triangle.</summary>
    public void SetMesh(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        _vertices.Clear();
        _vertices.AddRange(vertices);
        _indices.Clear();
        _indices.AddRange(indices);
        // Starts from the first vertex, since starting from an empty rectangle at the origin would
        // stretch the bounds to there.
        _rect = vertices.IsEmpty ? default : Rect.Around(vertices[0].Position, Vector2.Zero);
        foreach (var vertex in vertices)
            _rect = _rect.Union(Rect.Around(vertex.Position, Vector2.Zero));
    }

    protected internal override void Draw(Painter painter) => painter.Triangles(Texture, Vertices, Indices, Color, Additive);
}
