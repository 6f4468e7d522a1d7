namespace Tamsolt.Project.Services;

public static class Links
{
    /// <summary>
    /// Opens only http and https addresses: the system would hand any other kind to some program on the computer.
    /// </summary>
    public static bool OpenLink(this IBrowser? browser, string? url)
    {
        if (browser is null || string.IsNullOrEmpty(url))
            return false;
        if (Uri.TryCreate(url, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            return browser.TryOpen(page);

        Log.Warning($"Links -> OpenLink -> not a web address: {url}");
        return false;
    }
}
