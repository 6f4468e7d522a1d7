using System.Text.Json.Serialization;

namespace Tamsolt.Project.Scratch;

/// <summary>The stamp that a stroke repeats, and how it varies from one print to the next.</summary>
public sealed class Brush
{
    private static Sprite? defaultBrush;

    private Sprite? brushTexture;
    private BrushMaterial? material;

    /// <summary>The side of a stamp, in mask pixels.</summary>
    public Parameter Size { get; init; } = new(40, 60, 1, 500);

    public Parameter Spacing { get; init; } = new(1, 3, 0, 500);

    /// <summary>In degrees.</summary>
    public Parameter Rotation { get; init; } = new(0, 360, -360, 360);

    public bool AlignWithDirection { get; set; } = true;

    /// <summary>Only its alpha counts. Setting null goes back to the default stamp.</summary>
    [JsonIgnore]
    public Sprite? BrushTexture
    {
        get => brushTexture ?? (defaultBrush ??= Runtime.Current.Assets.Load<Sprite>(ScratchAssets.DefaultBrush));
        set => brushTexture = value;
    }

    [JsonIgnore]
    public BrushMaterial? Material
    {
        get
        {
            material ??= Runtime.Current.Assets.Create<BrushMaterial>(ScratchAssets.BrushShader);
            material?.MainTexture = BrushTexture;
            return material;
        }
    }
}
