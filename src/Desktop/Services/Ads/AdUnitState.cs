/*
 * Names the stages of an ad unit; Empty is the default value, which a type without a recorded
 * state gets.
 */
namespace Tamsolt.Desktop.Services;

public enum AdUnitState
{
    Empty,
    Loading,
    Ready,
    Failed,
    Showing,
}
