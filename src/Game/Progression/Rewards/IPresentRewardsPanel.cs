namespace Tamsolt.Project.Progression;

public interface IPresentRewardsPanel
{
    /// <summary>
    /// Pays what is on display at once, and calls back after the stars' flight. The factor multiplies only the stars.
    /// </summary>
    void ClaimRewards(int factor, Action? callback);

    void Show(int hintsCount, int starsCount, bool force = false);

    void DoShow(int hintsCount, int starsCount, bool force = false, Action? callback = null);
}
