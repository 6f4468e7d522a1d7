namespace Tamsolt.Engine;

/// <summary>A rectangle in a space whose Y points up: (<see cref="X"/>, <see cref="Y"/>) is its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;

    public float Top => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The smallest rectangle that holds the points, of which there must be one at least.</summary>
    public static Rect Around(IReadOnlyCollection<Vector2> points) =>
        Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inflate(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The smallest upright rectangle around this one's transformed corners.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var extent = (Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height) / 2;
        return Between(center - extent, center + extent);
    }
}
