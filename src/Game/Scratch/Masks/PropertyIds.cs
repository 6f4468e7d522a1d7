namespace Tamsolt.Project.Scratch;

/// <summary>What a <see cref="ScratchMaterial"/> can be given.</summary>
public static class PropertyIds
{
    /// <summary>The <see cref="MaskTexture"/>.</summary>
    public const string Mask = "_Mask";

    /// <summary>The rectangle of the image's draw space that the mask spans; without it, all of that space.</summary>
    public const string Rect = "_Rect";
}
