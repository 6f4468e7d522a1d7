/*
 * Checks when the rating prompt is due and what happens once the player is sent on to review. The
 * schedule comes from a tuned remote config value and the progress through it from the prefs, so
 * both are written before Boot. A fake that is store and browser at once records each step in one
 * list, which gives the order of the fallbacks.
 */
namespace Tamsolt.Tests;

public sealed class RatingTests : ServicesTest
{
    private readonly Store _store = new();

    private AppRatingConditionsController Conditions => Resolve<AppRatingConditionsController>();

    /// <summary>
    /// In the first row, 3 uses the entry 3, 9 uses the passed entry 7 and 15 uses the entry 15, so
    /// 16 and 99 find nothing left. In the second, a stored -1 leaves 30 not due and 40 still due.
    /// </summary>
    [Theory]
    [InlineData("[3,7,15]", null, new[] { 2, 3, 5, 9, 15, 16, 99 }, new[] { 3, 9, 15 })]
    [InlineData("[30,40]", -1, new[] { 29, 30, 39, 40, 41 }, new[] { 40 })]
    [InlineData("[]", null, new[] { 0, 6 }, new int[0])]
    public void The_prompt_is_due_once_for_each_entry_of_its_schedule(string schedule, int? stored, int[] wins, int[] due)
    {
        Tune(ERemoteConfigKey.app_rate_us_levels, schedule);
        if (stored is { } next)
            PrefsController.SetInt(EPrefsKey.app_rate_us_level_next, next, autoSave: true);
        Boot();

        // The order of the levels matters, because each answer depends on the entries that earlier
        // wins have used up.
        Assert.Equal(due, wins.Where(level => Conditions.NeedShowByLevelComplete(level, incRequest: true)));
    }

    [Fact]
    public void A_broken_schedule_is_logged_and_never_due()
    {
        // The text is cut off after the 6, so level 6 would be due if the readable part were used.
        // Instead nothing is due and the logged error names the key.
        Tune(ERemoteConfigKey.app_rate_us_levels, "[6,");
        Boot();
        Assert.False(Conditions.ShowIfNeeded(6));
        ExpectError("app_rate_us_levels");
    }

    /// <summary>
    /// Only the rows with the installer com.android.vending reach the native review. The others go
    /// to the page, and a page that is missing, relative or neither http nor https leads to thanks.
    /// </summary>
    [Theory]
    [InlineData("com.android.vending", false, "https://store.example/inkberry", "review")]
    [InlineData("com.android.vending", true, "https://store.example/inkberry", "review https://store.example/inkberry")]
    [InlineData("", false, "http://store.example/", "http://store.example/")]
    [InlineData(null, false, "http://store.example/", "http://store.example/")]
    [InlineData("", false, null, "thanks")]
    [InlineData("", false, "file:///bin/sh", "thanks")]
    [InlineData("", false, "/bin/sh", "thanks")]
    [InlineData("", false, "javascript:alert(1)", "thanks")]
    public void The_review_falls_back_to_a_web_page_or_to_thanks_and_ends_the_prompt_for_good(
        string? installer, bool reviewFails, string? page, string expected)
    {
        Tune(ERemoteConfigKey.app_rate_us_show_native_if_available, "true");
        (_store.Installer, _store.ReviewFails, _store.PageUrl) = (installer, reviewFails, page);
        // The same object serves as store and browser, so review, page and thanks end up in one
        // ordered list.
        Boot(new GameServices { AppStore = _store, Browser = _store });

        Assert.True(Conditions.ShowIfNeeded(6));
        // The review is asynchronous and needs frames to finish before its steps are read.
        Frames(2);

        Assert.Equal(expected, string.Join(' ', _store.Steps));
        Assert.False(Conditions.ShowIfNeeded(30));
        // An error is logged only where the fake throws, in LaunchReview or in InstallerName.
        // Falling back from another installer is silent.
        if (reviewFails || installer is null)
            ExpectError("No review today.");
    }

    private sealed class Store : IAppStore, IBrowser
    {
        public List<string> Steps { get; } = [];

        public bool ReviewFails { get; set; }

        public string? Installer { get; set; } = "";

        /// <summary>
        /// A null Installer stands for a store that fails when asked, not for a missing name.
        /// </summary>
        public string InstallerName => Installer ?? throw new IOException("No review today.");

        public string InstallMode => "";

        public string? PageUrl { get; set; }

        public Task<object?> RequestReview() => Task.FromResult<object?>("handle");

        public Task LaunchReview(object handle)
        {
            // Noted before the possible throw, so a failed review shows as "review" followed by
            // the page.
            Steps.Add("review");
            return ReviewFails ? throw new IOException("No review today.") : Task.CompletedTask;
        }

        public void ThankPlayer() => Steps.Add("thanks");

        public bool TryOpen(Uri page)
        {
            Steps.Add(page.AbsoluteUri);
            return true;
        }
    }
}
