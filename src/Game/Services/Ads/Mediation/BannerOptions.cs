/*
 * Bundles the look and extra parameters that CreateBanner takes.
 */
namespace Tamsolt.Project.Services;

public sealed record BannerOptions(
    EBannerPosition Position, Color BackColor, IReadOnlyDictionary<string, string> ExtraParameters);
