namespace Tamsolt.Desktop.Services;

/// <summary>Says that the thing it sits on is an ad.</summary>
internal sealed class AdTag : Component
{
    protected override void BuildLayout() =>
        Transform.Sized(104, 64).Chip(104, 64, Theme.Sun).Transform.Label(Theme.Strong with { Size = 34 }, "Ad", 90, 50);
}
