namespace Tamsolt.Project.Scratch;

/// <summary>Idle builders, lent to pointers for the length of a stroke.</summary>
public sealed class MeshBuilderPool
{
    private readonly Stack<MeshBuilder> builders = [];

    public MeshBuilder Allocate()
    {
        var builder = builders.TryPop(out var idle) ? idle : new MeshBuilder();
        builder.Clear();
        return builder;
    }

    public void Release(MeshBuilder builder) => builders.Push(builder);
}
