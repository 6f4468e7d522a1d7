namespace Tamsolt.Project.Levels;

/// <summary>One cover of a scratching level. It measures only on request, and only where its sprite is opaque.</summary>
public sealed class UIScratchLevelStageImage : ScratchSurface
{
    private const byte MinAlpha = 48;

    private static readonly MeshBuilderPool buildersPool = new();

    private bool[]? _sourceMask;

    protected override MeshBuilderPool BuildersPool => buildersPool;

    /// <summary>For each pixel of the sprite stretched to this size, from the top left: is its alpha above the minimum?</summary>
    public static bool[] GenerateSourceData(Sprite sprite, Vector2 size, byte minAlpha) =>
        Array.ConvertAll(sprite.ReadAlpha(FillCalculationUtility.ToPixels(size)), alpha => alpha > minAlpha);

    /// <summary>From 0 (untouched) to 1 (fully scratched).</summary>
    public float GetScratchAmount()
    {
        if (MaskTarget is null || Sprite is null)
            return 0;

        if (_sourceMask is null || _fillTexture?.Size != FillCalculationUtility.ToPixels(MeasuringSize))
            _sourceMask = GenerateSourceData(Sprite, MeasuringSize, MinAlpha);
        return 1 - FillCalculationUtility.CalculateFillAmount(MeasuringSize, ref _fillTexture, MaskTarget, _sourceMask);
    }

    /// <summary>Takes the whole cover away.</summary>
    public void SetAsComplete() => Fill(MaskTexture.Black);
}
