/*
 * Identifies an ad unit by value, so reports are matched with ==.
 */
namespace Tamsolt.Project.Services;

public readonly record struct AdUnit(EAdType Type, string Id);
