namespace Tamsolt.Project.Epic;

public sealed record PaintsPackInfo(int PaintsCount, int StarsPrice, bool AvailableByAds, int PaintsCountByAds) : IPaintsPackInfo;
