/*
 * Holds a set of layers as one bit per layer, placed by the layer's enum value, so that sets are
 * combined and tested with bit operations.
 */
namespace Tamsolt.Engine.Scenes;

public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask Nothing = new(0);
    public static readonly LayerMask Everything = new(-1);

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    public static LayerMask operator ^(LayerMask left, LayerMask right) => new(left.Bits ^ right.Bits);

    /// <summary>
    /// UI is 1 and UIGame is 5, which gives 2 | 32 = 34; no layers give 0.
    /// </summary>
    public static LayerMask Of(params IEnumerable<Layer> layers) =>
        new(layers.Aggregate(0, (bits, layer) => bits | 1 << (int)layer));

    /// <summary>Names may be spaced, as in "UI Game".</summary>
    public static LayerMask Named(IEnumerable<string> names) =>
        Of(names.Select(name => Enum.Parse<Layer>(name.Replace(" ", ""))));

    public bool Contains(Layer layer) => (Bits & 1 << (int)layer) != 0;
}
