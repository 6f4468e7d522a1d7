/*
 * Tells what a hint was paid with, for the analytics event.
 */
namespace Tamsolt.Project.Levels;

public enum EHintType
{
    NONE = 0,
    BY_ADS = 11,
    BY_INVENTORY = 12,
}
