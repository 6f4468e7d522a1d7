namespace Tamsolt.Project.App;

/// <summary>The analytics services that write a file each into the data folder, by the file's name.</summary>
public enum EAnalyticsFile
{
    appmetrica,
    appsflyer,
    facebook,
    platform,
    social,
}
