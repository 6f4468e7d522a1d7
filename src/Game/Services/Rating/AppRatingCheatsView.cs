namespace Tamsolt.Project.Services;

public class AppRatingCheatsView
{
    public bool IsDisableRateUs { get; set; }
}
