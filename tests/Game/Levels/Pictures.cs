namespace Tamsolt.Tests;

/// <summary>Small level files.</summary>
internal static class Pictures
{
    /// <summary>A shipped coloring level that is no tutorial; tests put their own picture in its place.</summary>
    public const string Level = "honey_bee";

    public const string File = "levels/garden/honey_bee.svg";

    /// <summary>Without outlines, which would hide a seam. The white dot is scenery, the black one ink.</summary>
    public static readonly string TwoStages = Svg("""
        <g data-stage="back">
          <rect data-region="sky" fill="#0000FF" width="1000" height="1000"/>
          <circle fill="#FFFFFF" cx="150" cy="150" r="40"/>
        </g>
        <g data-stage="front" transform="translate(500 500)">
          <circle data-region="ball" fill="#FF0000" r="200"/>
          <circle data-ink="" fill="#000000" cy="-100" r="30"/>
        </g>
        """);

    public static string Svg(string body, string kind = "coloring") =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1000 1000" data-kind="{kind}">{"\n"}{body}</svg>""";
}
