namespace Tamsolt.Project.Epic;

/// <summary>One offer of a pack of paints.</summary>
public interface IPaintsPackInfo
{
    int PaintsCount { get; }

    int StarsPrice { get; }

    bool AvailableByAds { get; }

    int PaintsCountByAds { get; }
}
