/*
 * Pairs an AppLovin error code with a readable description and passes both to AdsErrorData. The
 * caller's description wins, and only null leads to the lookup, so an empty one is kept as it is.
 * For example, code -102 alone gets the timeout text, while -102 with "no answer" keeps "no
 * answer".
 */
namespace Tamsolt.Project.Services;

/// <param name="code">The service's own.</param>
/// <param name="description">Left out, it is looked up by the code.</param>
public sealed class AppLovinAdsErrorData(int code, string? description = null) : AdsErrorData(code, description ?? Describe(code))
{
    /// <summary>
    /// Static because it runs while the arguments of the base constructor are being built, before
    /// instance members can be used. The match is exact: -103 gives the text about a missing
    /// internet connection, but -104 is not listed and gives "UNKNOWN", as does 0. The texts are
    /// only for people to read and nothing here acts on them, so a new code needs no more than a
    /// new line above the fallback.
    /// </summary>
    private static string Describe(int code) => code switch
    {
        204 => "Indicates that no ads are currently eligible for your device.",
        -1 => "Indicates an unspecified error with one of the mediated network SDKs.",
        -6 => "Indicates that there has been a failure to render an ad on screen.",
        -100 => "General IO exception. Should not ever happen, but safe to treat like a 204",
        -102 => "Indicates that the ad request timed out (usually due to poor connectivity).",
        -103 => "Indicates that the device is not connected to the internet (e.g. airplane mode).",
        -200 => "Indicates that an attempt to cache a resource to the filesystem failed; the device may be out of space.",
        -201 => "Indicates that an attempt to cache an image resource to the filesystem failed; the device may"
            + " be out of space.",
        -202 => "Indicates that an attempt to cache a video resource to the filesystem failed; the device may"
            + " be out of space.",
        -300 => "Indicates that the developer called for a rewarded video before one was available."
            + " Note: This code is only possible when working with rewarded videos.",
        -400 => "Indicates that an unknown server-side error occurred."
            + " Note: This code is only possible when working with rewarded videos.",
        -500 => "Indicates that a reward validation requested timed out (usually due to poor connectivity)."
            + " Note: This code is only possible when working with rewarded videos.",
        -600 => "Indicates that the user exited out of the ad early. You may or may not wish to grant a reward"
            + " depending on your preference. Note: This code is only possible when working with rewarded ads.",
        -700 => "Indicates that there was an error while attempting to render a native ad.",
        -900 => "Indicates that a postback URL you attempted to dispatch was empty or nil.",
        -2051 => "Indicates that the device is not connected to a VPN or the VPN connection is not working"
            + " properly (Users in China Only).",
        -5001 => "Indicates that the ad failed to load due to various reasons (such as no networks being able to fill).",
        -5201 => "Indicates an internal state error with the AppLovin MAX SDK.",
        -5601 => "Indicates the provided Activity instance has been garbage collected while the AppLovin MAX SDK"
            + " attempts to re-load an expired ad.",
        _ => "UNKNOWN",
    };
}
