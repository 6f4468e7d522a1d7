namespace Tamsolt.Project.Services;

/// <summary>The web pages that the consent screen offers. An empty address hides its button.</summary>
public sealed record ConsentLinks
{
    public string TermsUrl { get; init; } = "";

    public string PrivacyUrl { get; init; } = "";
}
