/*
 * Names the screen edge where a banner sits, centred horizontally.
 */
namespace Tamsolt.Project.Services;

public enum EBannerPosition
{
    BOTTOM_CENTER,
    TOP_CENTER,
}
