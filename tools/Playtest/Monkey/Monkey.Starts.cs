namespace Tamsolt.Playtest;

// A new player would need hours to get everywhere, so most monkeys sit down at a saved game that is close to something.
public sealed partial class Monkey
{
    private static readonly Func<Setup, Random, Setup>[] s_starts =
    [
        (setup, _) => setup with { HasConsented = false },
        NearAChaptersEnd,
        (setup, random) => setup.InDailyEvent(won: random.Next(17, 20)),
        AmongAds,
        ShortOfPaints,
    ];

    public static Setup SetupFor(int seed) => s_starts[seed % s_starts.Length](new Setup { Seed = seed }, new Random(seed));

    private static Setup NearAChaptersEnd(Setup setup, Random random)
    {
        var chapter = random.Pick([.. ChaptersConfigs.Load(new AssetLibrary(setup.ContentFolder)).InOrder()]);
        return setup.InChapter(chapter.ChapterId, finished: chapter.LevelsCount - random.Next(1, 4));
    }

    private static Setup ShortOfPaints(Setup setup, Random random) => setup.EpicPictures.Where(picture => picture.IsAvailable)
        .Aggregate(setup, (saved, picture) => saved.WithRegionsLeft(picture.GetName, left: random.Next(1, 60)))
        .WithEpic(paints: random.Next(10), stars: random.Next(30), random.Pick([EpicPlay.UnlockExp, EpicPlay.VeteranExp]));

    /// <summary>Far enough into the main list for banners and interstitials, which come often.</summary>
    private static Setup AmongAds(Setup setup, Random random)
    {
        var route = new MainListRoute();
        return route.Prepare(NearAChaptersEnd(setup, random), random.Pick([.. route.Levels(setup).Skip(15)]))
            .Tuned((ERemoteConfigKey.ads_interstitial_cooldown, "20"), (ERemoteConfigKey.ads_rewarded_cooldown, "10"));
    }
}
