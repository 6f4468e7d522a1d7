/*
 * Keys the shared messages that AppTextsConfigs looks up.
 */
namespace Tamsolt.Project.App;

public enum EAppTextId
{
    NONE = 0,
    ERROR_SOMETHING_WRONG = 101,
    ADS_VIDEO_NOT_AVAILABLE = 1001,
}
