namespace Tamsolt.Project.Scratch;

/// <summary>A scratch card in a layout: one unit of its rectangle is one pixel of its mask.</summary>
public sealed class ScratchImage() : ScratchCard(targetScratchFactor: 0.05f)
{
    private static readonly MeshBuilderPool buildersPool = new();

    protected override MeshBuilderPool BuildersPool => buildersPool;
}
