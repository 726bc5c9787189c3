/*
 * Lays out a flat grid of coloured vertices, projects each onto the camera's right and up axes and
 * hands them to one MeshRenderer. The projection is taken once, so the camera must already have
 * its rotation when Grow is called.
 */
namespace Kitchen.World;

/// <summary>The grass under everything: a mesh whose green drifts between sun and shade.</summary>
internal static class Meadow
{
    private const int Patches = 22;

    /// <param name="extent">The size on the ground, in x and z, centred on the node.</param>
    public static void Grow(Node node, Vector2 extent, Color shady, Color sunny)
    {
        var camera = LocationFacade.Camera.Node;
        var vertices = new List<MeshVertex>();
        var indices = new List<int>();
        for (var row = 0; row <= Patches; row++)
        {
            for (var column = 0; column <= Patches; column++)
            {
                var at = (new Vector2(column, row) / Patches - new Vector2(0.5f)) * extent;
                var ground = new Vector3(at.X, 0, at.Y);
                var seen = new Vector2(Vector3.Dot(ground, camera.Right), Vector3.Dot(ground, camera.Up));
                // A product of sines stays within -1 and 1, which keeps the blend factor below
                // within 0 and 1.
                var drift =
                    MathF.Sin(at.X * 1.3f + 2 * MathF.Sin(at.Y * 0.7f)) * MathF.Sin(at.Y * 1.1f + 2 * MathF.Sin(at.X * 0.5f));
                // A row holds 23 vertices, so corner 0 has vertex 23 above it and yields the
                // triangles 0, 1, 23 and 1, 24, 23.
                var (corner, above) = (vertices.Count, vertices.Count + Patches + 1);
                vertices.Add(new MeshVertex(seen, new Vector2(0.5f), Color.Lerp(shady, sunny, 0.5f + drift / 2)));
                if (row < Patches && column < Patches)
                    indices.AddRange(corner, corner + 1, above, corner + 1, above + 1, above);
            }
        }

        var mesh = node.Add<MeshRenderer>();
        mesh.SortingOrder = (int)GroundLayer.Grass;
        mesh.SetMesh([.. vertices], [.. indices]);
    }
}
