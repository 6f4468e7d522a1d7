using System.Text.Json.Serialization;

namespace Tamsolt.Project.Scratch;

/// <summary>A range to draw random numbers from, and the bounds within which a slider may move it.</summary>
public sealed class Parameter
{
    public Parameter(float first, float second, float minRange, float maxRange) => Set(first, second, minRange, maxRange);

    public Parameter(float value, float minRange, float maxRange) : this(value, value, minRange, maxRange)
    {
    }

    [JsonConstructor]
    private Parameter(float min, float max) => Set(min, max, min, max);

    public float min { get; private set; }

    public float max { get; private set; }

    public float minRange { get; private set; }

    public float maxRange { get; private set; }

    /// <summary>A new draw at every read.</summary>
    public float Value => Rng.Range(min, max);

    public void Set(float first, float second) => (min, max) = (Math.Min(first, second), Math.Max(first, second));

    public void Set(float first, float second, float minRange, float maxRange)
    {
        Set(first, second);
        (this.minRange, this.maxRange) = (minRange, maxRange);
    }
}
