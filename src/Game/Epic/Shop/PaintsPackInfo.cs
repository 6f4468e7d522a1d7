/*
 * Holds one offer as an unchanging snapshot, so a button keeps the price and counts it was given
 * until the shop hands it a newer pack.
 */
namespace Tamsolt.Project.Epic;

public sealed class PaintsPackInfo(int paintsCount, int starsPrice, bool availableByAds, int paintsCountByAds) : IPaintsPackInfo
{
    private readonly int _paintsCount = paintsCount;
    private readonly int _starsPrice = starsPrice;
    private readonly bool _availableByAds = availableByAds;
    private readonly int _paintsCountByAds = paintsCountByAds;

    public int PaintsCount => _paintsCount;

    public int StarsPrice => _starsPrice;

    public bool AvailableByAds => _availableByAds;

    public int PaintsCountByAds => _paintsCountByAds;
}
