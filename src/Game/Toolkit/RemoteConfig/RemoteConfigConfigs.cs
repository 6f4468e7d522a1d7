/*
 * Picks the environment id that RemoteConfigController hands to its source when it fetches, by
 * whether the host is a debug one.
 */
namespace Tamsolt.Project.Toolkit;

/// <summary>Which of the service's environments a run fetches from.</summary>
public class RemoteConfigConfigs
{
    private readonly string _productionEnvironmentId = "";
    private readonly string _devEnvironmentId = "";
    private readonly EEnvironment _buildEnvironment = EEnvironment.PRODUCT;
    private readonly EEnvironment _editorEnvironment = EEnvironment.DEV;

    public enum EEnvironment
    {
        NONE = 0,
        PRODUCT = 10,
        DEV = 20,
    }

    /// <summary>
    /// Debug hosts use the editor's environment and others the build's, which keeps test values
    /// away from players.
    /// </summary>
    public string? GetEnvironmentId() => GetEnvironmentId(Runtime.Current.Host.IsDebug ? _editorEnvironment : _buildEnvironment);

    /// <summary>
    /// NONE, like any undefined value, gives null.
    /// </summary>
    public string? GetEnvironmentId(EEnvironment environment) => environment switch
    {
        EEnvironment.PRODUCT => _productionEnvironmentId,
        EEnvironment.DEV => _devEnvironmentId,
        _ => null,
    };
}
