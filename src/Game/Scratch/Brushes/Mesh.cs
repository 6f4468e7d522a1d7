namespace Tamsolt.Project.Scratch;

/// <summary>Textured triangles in mask pixels, counted from the middle of the mask with Y pointing up.</summary>
public sealed class Mesh
{
    public List<Vector2> Vertices { get; } = [];

    public List<Vector2> Uvs { get; } = [];

    /// <summary>Three indices into the vertices for each triangle.</summary>
    public List<int> Triangles { get; } = [];

    public void Set(List<Vector2> vertices, List<Vector2> uvs, List<int> triangles)
    {
        Clear();
        Vertices.AddRange(vertices);
        Uvs.AddRange(uvs);
        Triangles.AddRange(triangles);
    }

    public void Clear()
    {
        Vertices.Clear();
        Uvs.Clear();
        Triangles.Clear();
    }
}
