namespace Kitchen.Engine;

/// <summary>A corner of a triangle as a renderer gives it: local units with y up, and a plain colour.</summary>
public readonly record struct MeshVertex(Vector2 Position, Vector2 Uv, Color Color);
