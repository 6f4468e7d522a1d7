namespace Tamsolt.Project.Services;

/// <summary>The authored settings that an analytics service is started from. The key is never logged.</summary>
public sealed class AnalyticsHost
{
    private readonly string _apiKey = "";

    public string ApiKey => _apiKey;
}
