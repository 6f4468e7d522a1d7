/*
 * Tells where a response's values come from; RemoteConfigController applies only REMOTE ones.
 */
namespace Tamsolt.Project.Toolkit;

public enum ERemoteConfigOrigin
{
    DEFAULT,
    CACHED,
    REMOTE,
}
