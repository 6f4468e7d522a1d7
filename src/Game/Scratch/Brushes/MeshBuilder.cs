namespace Tamsolt.Project.Scratch;

/// <summary>
/// Lays square stamps along one pointer's stroke. All builders share their working lists, so one calls
/// <see cref="ClearPrevious"/>, then <see cref="Append"/>, before another has its turn.
/// </summary>
public sealed class MeshBuilder
{
    private static readonly int[] s_twoTriangles = [0, 1, 2, 0, 2, 3];
    private static readonly List<Vector2> vertecies = [];
    private static readonly List<Vector2> uvs = [];
    private static readonly List<int> triangles = [];

    private readonly List<Node> nodes = [];

    /// <summary>The distance carried from one segment to the next.</summary>
    private float shift;
    private int triangleIndex;

    /// <summary>The stamps of the newest piece of the stroke.</summary>
    public Mesh? Mesh { get; private set; }

    public Brush Brush { get; set; } = null!;

    public void Append(Color color, float radius, Vector2 position)
    {
        nodes.Add(new Node(color, radius, position));
        UpdateMesh();
    }

    /// <param name="fullClear">Forgets the last point too, so that no line joins it to the next.</param>
    public void ClearPrevious(bool fullClear)
    {
        vertecies.Clear();
        uvs.Clear();
        triangles.Clear();
        triangleIndex = 0;
        KeepLastNodes(fullClear ? 0 : 1);
        Mesh?.Clear();
    }

    public void Clear()
    {
        ClearPrevious(fullClear: true);
        shift = 0;
    }

    private void UpdateMesh()
    {
        for (var i = 1; i < nodes.Count; i++)
            shift = BuildLine(shift, nodes[i - 1], nodes[i]);
        KeepLastNodes(2);
        (Mesh ??= new Mesh()).Set(vertecies, uvs, triangles);
    }

    private void KeepLastNodes(int count) => nodes.RemoveRange(0, Math.Max(0, nodes.Count - count));

    /// <summary>Returns the distance to carry into the next segment.</summary>
    private float BuildLine(float shift, Node start, Node end)
    {
        var way = end.Position - start.Position;
        var length = way.Length();
        if (length == 0)
            return shift;

        var heading = Brush.AlignWithDirection ? MathF.Atan2(-way.X, way.Y) : 0;
        var (distance, hasStamped) = (shift, false);
        float position;
        do
        {
            var angle = heading + float.DegreesToRadians(Brush.Rotation.Value);
            var step = Math.Max(1, Brush.Spacing.Value);
            position = distance;
            distance += step;
            if (position < step)
                continue;

            var t = Math.Clamp((position - shift) / length, 0, 1);
            var side = float.Lerp(start.Scale, end.Scale, t) * Brush.Size.Value;
            AddStamp(Vector2.Lerp(start.Position, end.Position, t), side, angle);
            hasStamped = true;
        }
        while (distance <= length);

        return hasStamped ? length - position : length + shift;
    }

    private void AddStamp(Vector2 center, float side, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var up = new Vector2(-sin, cos) * side / 2;
        var right = new Vector2(cos, sin) * side / 2;
        AddVertex(center + up + right, 1, 0);
        AddVertex(center - up + right, 1, 1);
        AddVertex(center - up - right, 0, 1);
        AddVertex(center + up - right, 0, 0);

        foreach (var corner in s_twoTriangles)
            triangles.Add(triangleIndex + corner);
        triangleIndex += 4;
    }

    private static void AddVertex(Vector2 position, float u, float v)
    {
        vertecies.Add(position);
        uvs.Add(new Vector2(u, v));
    }

    /// <param name="Scale">Multiplies the brush's size.</param>
    public readonly record struct Node(Color Color, float Scale, Vector2 Position);
}
