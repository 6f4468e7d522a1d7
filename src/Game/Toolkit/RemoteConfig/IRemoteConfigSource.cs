namespace Tamsolt.Project.Toolkit;

/// <summary>The remote-configuration service.</summary>
public interface IRemoteConfigSource
{
    /// <summary>Returns at once. A fetch that goes wrong ends with <see cref="RemoteConfigResponse.Failed"/>.</summary>
    Task<RemoteConfigResponse> FetchAsync(string? environmentId, string? userId);
}
