namespace Tamsolt.Project.Services;

public interface IAnalyticsWrapper
{
    /// <summary>The service is ready for events.</summary>
    bool IsInitialized { get; }
}
