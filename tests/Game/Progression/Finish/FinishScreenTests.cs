/*
 * Plays real levels through a Player and checks what their finish screens pay, show and lead to. A
 * test builds its own Player and disposes it on leaving; only the score formatting needs none.
 * Calls are chained in the order a person would act: win or draw, wait for the finish screen, tap,
 * wait for what follows, then read stars, visibility or rectangles. In the layout checks a
 * rectangle's Y is its lower edge and Top its upper one, so "above" means a greater Y. Step takes
 * the place of a reward panel where the order of calls itself is under test.
 */
using SkiaSharp;
using Tamsolt.Desktop;
using Tamsolt.Desktop.Services;
using Tamsolt.Playtest;

namespace Tamsolt.Tests;

public sealed class FinishScreenTests
{
    [Fact]
    public void A_finished_level_pays_a_star_a_stage_once_and_leads_on()
    {
        using var player = Player.AtLevel("honey_bee");
        // Kept so that the level after Next can be compared by reference: a restart of the same
        // object would not count as leading on.
        var level = player.WinLevel().WaitForFinishScreen().Level;
        Assert.Equal(2, player.Stars);
        Assert.False(player.CanTap("Restart"));

        Assert.NotSame(level, player.Tap("Next").WaitForLevel());
        // Read a second time because leaving the screen is another moment at which stars could be
        // paid; two stars for two stages must still be two.
        Assert.Equal(2, player.Stars);
        Assert.False(player.Sees<UIBaseLevelFinishScreen>());
    }

    /// <summary>
    /// The finish screen is deliberately not waited for: the seconds decide how far the win has got
    /// when the way home interrupts it, from the very moment of the win (0) to well into the change
    /// of screens.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.42f)]
    [InlineData(0.7f)]
    public void Going_home_before_the_screen_has_shown_still_pays_once(float seconds)
    {
        using var player = Player.AtLevel("ladybug");
        player.WinLevel().Wait(seconds);
        // Asks the controller directly instead of tapping Home, so the interruption comes at the
        // chosen moment whether or not a button can be tapped then.
        player.Resolve<GameController>().PlayLevelsContainer(EGameType.NONE, false);
        // Long enough for whatever was interrupted to end, so a late second payment or a screen
        // left standing would be seen below.
        player.Wait(3);

        Assert.Equal(1, player.Stars);
        Assert.False(player.Sees<UIBaseLevelFinishScreen>() || player.Sees<UIFadeScreen>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_way_home_from_the_first_level_covers_the_picture_and_then_fades_the_home_screen_in(bool byHomeButton)
    {
        using var player = new Player();
        // WinAndCollect returns the payments it went through; an empty list means none has led
        // away from the finish screen, so both ways home are still to be tried.
        player.Expect(player.WinAndCollect() is []);
        // Looked up before the tap, so that the probe below watches the same two objects from the
        // start of the change.
        var (home, cover) = (player.Find<UIChaptersGameHomeScreen>(), player.Find<UILevelItemFadeScreen>());
        var homeAlpha = home.SceneObject.Get<CanvasGroup>()!;

        if (byHomeButton)
            player.Tap<UIGameHomeButton>();
        else
            player.Tap("Next");
        var (coveredFirst, fadeFrames) = (true, 0);
        // The condition doubles as a probe: whenever it is evaluated it also records what can be
        // seen, and the wait ends only when the home screen reports OPEN.
        player.WaitUntil(() =>
        {
            if (home.IsVisible && homeAlpha.Alpha > 0)
            {
                // The &= keeps a single failure for good: if the home screen shows at all while
                // the cover is not fully open, later good looks cannot hide it.
                coveredFirst &= cover.ScreenState == EScreenState.OPEN;
                fadeFrames += homeAlpha.Alpha < 1 ? 1 : 0;
            }

            return home.ScreenState == EScreenState.OPEN;
        });

        Assert.True(coveredFirst);
        // The lower bound fails a home screen that pops in at full alpha, which would count 0; the
        // upper one fails a fade that drags on. Looks at alpha 0 or 1 are not counted.
        Assert.InRange(fadeFrames, 8, 20);
    }

    /// <summary>
    /// Puts a second finish screen beside the level's own and gives it a five second fade, so that
    /// the next level surely arrives while it is still closing. The star it owes must be paid by
    /// then, not when the fade ends.
    /// </summary>
    [Fact]
    public void Stars_still_owed_are_paid_when_the_next_level_arrives_before_the_hide_has_ended()
    {
        using var player = Player.AtLevel("ladybug");
        var slow = new UICompleteLevelFinishScreen { GameType = EGameType.SIMPLE };
        var host = new SceneObject("Slow screen").Add(slow).SceneObject;
        slow.Fades(host.AddChild("Lingering").Transform, hide: 5);
        // Dependencies are injected before the object joins the active scene, so the screen has
        // them when the scene starts to run it.
        player.Resolve<Container>().Inject(host);
        player.Runtime.Scenes.Active.Add(host);

        var stars = player.WinLevel().WaitForFinishScreen().Stars;
        slow.DoShow(player.Level!, force: false, null);
        // The type argument picks whose Next is tapped, since two finish screens are up at this
        // point.
        player.Wait(1).Tap<UISimpleLevelFinishScreen>("Next").WaitForLevel();
        // Comparing the state together with the stars proves that the payment came during the
        // hide: with CLOSED in place of CLOSING the test would say nothing about an early payment.
        Assert.Equal((EScreenState.CLOSING, stars + 1), (slow.ScreenState, player.Stars));
        // Six seconds outlast the five second fade, so a second payment at its end would show
        // here.
        Assert.Equal(stars + 1, player.Wait(6).Stars);
    }

    [Fact]
    public void A_level_replayed_from_its_finish_screen_pays_nothing_more_even_if_it_is_started_over_again()
    {
        using var player = Player.AtLevel("flower_pot");
        player.WinLevel().WaitForFinishScreen().Tap<UISimpleLevelFinishScreen>("Restart").Wait(1);
        // This restart is the one offered during play, half way into the replay; it must not make
        // the level forget that it was already paid.
        player.Tap<UIGameRestartButton>("Restart").Wait(0.5f).WinLevel().WaitForFinishScreen();
        // The first win paid one star a stage, so the stage count is the whole sum allowed after
        // two wins. IsRestarted must have survived the second restart.
        Assert.Equal((true, player.Level!.GetStagesCount), (player.Level!.IsRestarted, player.Stars));
    }

    /// <summary>
    /// Going Home from a lost level pays its star, while Try again pays nothing at that point and
    /// leaves the star to the win. Both ways must therefore end at 1, not at 0 or 2.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lost_level_pays_once_whether_it_is_left_or_won_at_the_next_try(bool triesAgain)
    {
        using var player = Player.AtLevel("frog");
        player.DrawWrongAnswer().WaitForFinishScreen();
        if (triesAgain)
            player.Tap("Try again").WinLevel().WaitForFinishScreen();
        Assert.Equal(1, player.Tap("Home").Wait(2).Stars);
    }

    [Fact]
    public void A_completing_picture_rises_clear_of_the_strips_and_is_back_in_place_for_another_try()
    {
        using var player = Player.AtLevel("frog");
        var picture = player.Level!.GetTransform;
        // Measured before anything is drawn, as the place to which the picture must return
        // exactly.
        var atPlay = picture.ScreenRect();

        // An offered image that is not important is a wrong answer, which is what brings up Try
        // again.
        player.DrawAndPlace(player.Offered.First(image => !image.IsImportant).GetName).WaitForFinishScreen();
        // The picture's lower edge must be above the panel's upper edge, so the two do not even
        // touch.
        Assert.True(picture.ScreenRect().Y > player.WaitFor<UIPlayerExpLevelRewardsProgressPanel>().Transform.ScreenRect().Top);

        player.Tap("Try again").WaitForStage().Wait(0.3f);
        Assert.Equal(atPlay, picture.ScreenRect());
    }

    [Theory]
    [InlineData("honey_bee")]
    [InlineData("party_cake")]
    [InlineData("frog")]
    [InlineData("balloons")]
    public void A_won_picture_twinkles_around_its_edge_and_no_sparkle_covers_what_it_shows(string name)
    {
        using var player = Player.AtLevel(name);
        player.WinLevel().WaitForFinishScreen();
        var shown = ShownPicture(player);
        // Counts sightings, not particles: one that lives through several looks is counted in
        // each. The total at the end keeps the test from passing because nothing twinkled.
        var sparkles = 0;
        // Forty looks a tenth of a second apart cover about four seconds, so sparkles are met at
        // many places and sizes.
        for (var look = 0; look < 40; look++)
        {
            foreach (var twinkles in player.Shown<ParticleSystem>().Where(system => system.SceneObject.Name == "Twinkles"))
            {
                // Particle sizes are in the system's own units; this matrix entry is its
                // horizontal scale and turns them into world units.
                var scale = twinkles.Transform.LocalToWorld.M11;
                foreach (var sparkle in twinkles.Particles)
                {
                    var middle = twinkles.Transform.ToWorld(sparkle.Position);
                    // Growing the picture by nearly half a sparkle and testing the middle point
                    // tells whether the sparkle reaches in. With size 10 and scale 2 it is 20
                    // wide; the picture grows by 9.2, so the sparkle may overlap the edge by 0.8
                    // at most.
                    Assert.False(shown.Inflate(0.46f * sparkle.Size * scale).Contains(middle), $"a sparkle at {middle} on {shown}");
                    sparkles++;
                }
            }

            player.Wait(0.1f);
        }

        Assert.True(sparkles > 100);
    }

    /// <summary>The picture inside its page's margin and border, as the finish screen shows it.</summary>
    private static Rect ShownPicture(Player player)
    {
        if (player.Sees<UISimpleLevelFinishScreen>())
        {
            // The name Picture alone could match other images, so the one two levels below Photo
            // is taken; Single fails if there is none or more than one.
            var photo = player.Shown<Image>().Single(image => image.SceneObject.Name == "Picture"
                && image.Transform.Parent?.Parent?.SceneObject.Name == "Photo").Transform.WorldRect;
            // A negative inflation shrinks: 4% of the width goes from each side, so a photo 1000
            // wide leaves 920.
            return photo.Inflate(-photo.Width * 0.04f);
        }

        var level = player.Level!;
        // In a coloring level the page is the parent of the picture; in other levels the level's
        // own transform serves as the page.
        var page = (level is ColoringLevelItem coloring ? coloring.Picture.Transform.Parent! : level.GetTransform).WorldRect;
        return page.Inflate(-page.Width * 0.04f);
    }

    /// <summary>
    /// The first two cases make the picture larger than the display, the third makes it small but
    /// pushes it far to the side. A photo taken of the display as it stands would lose an edge in
    /// them.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 0)]
    [InlineData(3f, 0)]
    [InlineData(0.5f, 600)]
    public void A_photo_holds_all_of_a_picture_that_sticks_out_of_the_display(float scale, float shift)
    {
        // A white square with a red border as its frame: red at both sides of the photo is then
        // proof that the picture was taken in whole.
        using var content = new ContentCopy().Write(Pictures.File, Pictures.Svg("""
            <rect data-region="frame" fill="#FFF" stroke="#F00" stroke-width="20" width="1000" height="1000"/>
            """));
        using var player = Player.AtLevel(Pictures.Level, content.Setup).Wait(1);
        var level = (ColoringLevelItem)player.Level!;
        var page = level.Picture.Transform.Parent!;
        (page.LocalScale, page.LocalPosition) = (page.LocalScale * scale * 1.08f, new Vector2(shift / 1.5f, 0));

        var camera = CameraManager.Instance.GetCamera(ECameraType.SCREENSHOT)!.Camera!;
        using var image =
            LevelItemScreenshotter.CreateScreenshot(level, camera, LayerMask.Of(Layer.Picture), ETextureFormat.RGBA32);
        using var photo = SKBitmap.FromImage(image);
        // Both points are the fifth pixel from their side, at a height of 540. White or background
        // there would mean that the picture was cut off or did not fill the photo.
        Assert.All([photo.GetPixel(4, 540), photo.GetPixel(photo.Width - 5, 540)], edge => Assert.Equal(SKColors.Red, edge));
        // Whatever the photographing does to fit the picture in, the level must be left at its
        // normal scale for the player.
        Assert.Equal(Vector2.One, level.Transform.LocalScale);
    }

    /// <summary>
    /// A right answer offers only Next and pays 1 on leaving; a wrong one offers only Try again and
    /// pays 0. While the screen is up, nothing has been paid in either case.
    /// </summary>
    [Theory]
    [InlineData(true, "Next", "Try again", 1)]
    [InlineData(false, "Try again", "Next", 0)]
    public void A_completing_level_has_one_way_on_and_pays_when_left(bool isRight, string offered, string withheld, int stars)
    {
        using var player = Player.AtLevel("frog");
        player.DrawAndPlace(player.Offered.First(image => image.IsImportant == isRight).GetName).WaitForFinishScreen();
        Assert.False(player.CanTap(withheld));
        Assert.Equal(0, player.Stars);

        player.Tap(offered).WaitForLevel();
        Assert.Equal(stars, player.Wait(1).Stars);
    }

    [Fact]
    public void Reward_steps_run_in_turn_and_all_are_skipped_once_the_screen_hides()
    {
        using var player = Player.AtLevel("ladybug");
        var heard = new List<string>();
        // The three steps write to one list, so the order of calls across panels is recorded and
        // not just the order within one.
        Step[] steps = [new("a", heard), new("b", heard), new("c", heard)];
        var screen = new SceneObject("Screen").Add(new UICompleteLevelFinishScreen { RewardsPanels = steps });
        player.Resolve<Container>().Inject(screen.SceneObject);
        player.Runtime.Scenes.Active.Add(screen.SceneObject);

        screen.Show();
        // Completing a lets the screen move on to b, so the hide comes while b is running and c
        // has not begun.
        steps[0].Complete();
        screen.DoHide();
        steps[1].Complete();
        // All panels are initialised before the first is checked. Step a ended before the hide and
        // is not skipped; b was running and is; c is still checked before its own skip, so a panel
        // is not skipped without having been checked.
        Assert.Equal("init a, init b, init c, check a, check b, skip b, check c, skip c", string.Join(", ", heard));
    }

    [Fact]
    public void Sharing_saves_the_opaque_square_picture_and_says_where()
    {
        using var player = Player.AtLevel("ladybug");
        var path = Path.Combine(player.DataFolder, "shared", "ladybug.png");
        // The message names the file, so waiting for that text also waits until the saving has
        // been reported.
        player.WinLevel().WaitForFinishScreen().Tap("Share").WaitFor("ladybug.png");

        using var picture = SKBitmap.Decode(path);
        Assert.Equal((1080, 1080), (picture.Width, picture.Height));
        // The corner lies outside the drawing and must have the level's own background colour,
        // alpha included; a transparent corner would differ.
        Assert.Equal(player.Level!.GetLevelConfig.GetBackColor.ToSkia(), picture.GetPixel(0, 0));
        // A plain or nearly empty square would pass the checks on size and corner; more than 100
        // colours show that the picture is really in it.
        Assert.True(picture.Pixels.Distinct().Count() > 100);
        Assert.Equal(path, Assert.Single(player.Shell.Opened).LocalPath);
    }

    [Theory]
    [InlineData("starfish", 540, 960, false)]
    [InlineData("starfish", 540, 960, true)]
    [InlineData("starfish", 1280, 720, true)]
    [InlineData("starfish", 720, 1600, false)]
    [InlineData("frog", 1000, 1000, true)]
    [InlineData("ladybug", 540, 960, true)]
    [InlineData("ladybug", 1280, 720, false)]
    [InlineData("balloons", 540, 960, true)]
    [InlineData("balloons", 720, 1600, false)]
    public void A_finish_screens_ribbon_covers_nothing_of_the_picture_and_the_strips_keep_below_it(
        string level, int width, int height, bool hasBanner)
    {
        var setup = new Setup { Size = new WindowSize(width, height) };
        // A minimum level of 0 brings the banner up from the start, which takes room from the
        // layout. The last assertion of the test confirms that it was really there or really
        // absent.
        if (hasBanner)
            setup = setup.Tuned((ERemoteConfigKey.ads_banner_min_level, "0"));
        if (level == "balloons")
            setup = setup.WithEpic().WithRegionsLeft(level, 1);
        using var player = Player.AtLevel(level, setup);
        player.WinLevel().WaitForFinishScreen().Wait(2);

        // Other finish screens may be shown while they open or close; only the one that is fully
        // open has its final layout.
        var screen = player.Shown<UIBaseLevelFinishScreen>().Single(shown => shown.ScreenState == EScreenState.OPEN);
        var ribbon = screen.SceneObject.GetInChildren<Image>().Single(image => image.SceneObject.Name == "ribbon")
            .Transform.ScreenRect();
        // Several transforms can bear this name, so the one with the largest area is taken.
        var picture = Below(screen.Transform).Where(part => part.SceneObject.Name == "Picture")
            .Select(part => part.ScreenRect()).MaxBy(rect => rect.Width * rect.Height);
        if (screen is UICompleteLevelFinishScreen)
        {
            // On this screen the transform found above belongs to the twinkles, so the picture is
            // worked out from the level's page instead: half the difference of Size and Shown is
            // taken from each side, as a share of the page. Were they 100 and 90, each side would
            // lose 5%. The centres must then agree within a pixel.
            var (page, twinkles) = (player.Level!.GetTransform.ScreenRect(), picture);
            picture = page.Inflate(-page.Width * (LevelPage.Size - LevelPage.Shown) / 2 / LevelPage.Size);
            Assert.True(Vector2.Distance(picture.Center, twinkles.Center) < 1, $"The twinkles {twinkles} miss the picture {picture}.");
        }

        // The half pixel allows for rounding where the two edges are meant to meet.
        Assert.True(picture.Top <= ribbon.Y + 0.5f, $"The ribbon {ribbon} lies over the picture {picture}.");
        foreach (var strip in player.Shown<UIBaseLevelFinishRewardsPanel>().Select(panel => panel.Transform.ScreenRect()))
            Assert.True(strip.Top <= picture.Y + 0.5f, $"The strip {strip} lies over the picture {picture}.");
        Assert.Equal(hasBanner, player.Sees<BannerStrip>());

        // Lists all descendants, a parent before its children; the starting transform itself is
        // not included.
        static IEnumerable<Transform> Below(Transform parent) => parent.Children.SelectMany(child => Below(child).Prepend(child));
    }

    /// <summary>A daily level ends with three strips: a photo's, or a drawn picture's, which give way to them.</summary>
    [Theory]
    [InlineData("ladybug", 540, 960, false)]
    [InlineData("ladybug", 540, 960, true)]
    [InlineData("ladybug", 360, 640, true)]
    [InlineData("frog", 540, 960, true)]
    [InlineData("frog", 360, 640, false)]
    public void Three_strips_keep_their_words_readable_between_the_picture_and_the_buttons(
        string level, int width, int height, bool hasBanner)
    {
        var setup = new Setup { Size = new WindowSize(width, height) }.InDailyEvent(won: 6)
            .With(SavedProgress.DailyEventKey, SavedProgress.DailyEventRecord(new Setup().Date, won: 6, level: level));
        if (hasBanner)
            setup = setup.Tuned((ERemoteConfigKey.ads_banner_min_level, "0"));
        using var player = new Player(setup);
        player.PlayDailyEvent().WaitForLoading().WinLevel().WaitForFinishScreen().Wait(3);

        var screen = player.Shown<UIBaseLevelFinishScreen>().Single(shown => shown.ScreenState == EScreenState.OPEN);
        var strips = player.Shown<UIBaseLevelFinishRewardsPanel>().ToList();
        // Without this count the checks below would also pass with fewer strips, which are easier
        // to fit in.
        Assert.Equal(3, strips.Count);
        // The pattern with var always matches and only gives the rectangle a name within the
        // expression, so the default is not reached.
        var picture = screen is UICompleteLevelFinishScreen
            ? player.Level!.GetTransform.ScreenRect() is var page
                ? page.Inflate(-page.Width * (LevelPage.Size - LevelPage.Shown) / 2 / LevelPage.Size) : default
            : screen.Transform.Children.Single(part => part.SceneObject.Name == "Photo").ScreenRect();
        var next = player.Shown<Button>().Single(button => button.SceneObject.Name == "Next").Transform.ScreenRect();
        foreach (var strip in strips.Select(strip => strip.Transform.ScreenRect()))
        {
            Assert.True(strip.Top <= picture.Y + 0.5f, $"The strip {strip} lies over the picture {picture}.");
            Assert.True(strip.Y >= next.Top, $"The strip {strip} lies over Next {next}.");
        }

        // A word of the canvas's size at 540x960 is half as tall in pixels; it must be 12 px at least there.
        var canvasToPixels = Display.Size.Y / 1920f;
        var inStrips = strips.SelectMany(strip => Below(strip.Transform)).ToHashSet();
        foreach (var label in player.Shown<Label>().Where(label => inStrips.Contains(label.Transform)))
        {
            // The rectangle's height over the transform's own height is the full scale on screen,
            // including any shrinking of the strip by its parents, which the font size alone would
            // not show.
            var pixels = label.FontSize * label.Transform.ScreenRect().Height / label.Transform.Size.Y;
            // Dividing by the canvas factor makes one limit serve all windows. At a height of 640
            // the factor is a third, so 8 px is just enough; a strip shrunk below that fails.
            Assert.True(pixels / canvasToPixels >= 24, $"\"{label.Text}\" is {pixels:F1} px tall at {width}x{height}.");
        }

        static IEnumerable<Transform> Below(Transform parent) => parent.Children.SelectMany(child => Below(child).Prepend(child));
    }

    /// <summary>By the length of the picture's path as told; under a home folder it is about 70 characters.</summary>
    [Theory]
    [InlineData(40)]
    [InlineData(50)]
    [InlineData(60)]
    [InlineData(70)]
    [InlineData(80)]
    [InlineData(120)]
    [InlineData(200)]
    [InlineData(480)]
    public void The_place_of_a_shared_picture_is_told_in_full_size_words_inside_the_message_at_any_length(int length)
    {
        var picture = Path.Combine("shared", "ladybug.png");
        using var folder = new TempFolder("i");
        var dataFolder = folder.FullPath;
        // Adds 22 characters a turn and stops with 24 or fewer to go, so the last folder's name
        // stays at 22 letters or fewer and no single name grows too long for the file system.
        while (dataFolder.Length + picture.Length < length - 24)
            dataFolder = Path.Combine(dataFolder, "my-pictures-kept-here");
        // Fills up to the exact length; the 2 stands for the separators before and after this
        // folder. With 162 characters so far, 18 for the picture and 200 wanted, 18 letters are
        // added. At least one is added even when the temporary folder is already too long, and the
        // path then exceeds the length.
        dataFolder = Path.Combine(dataFolder, new string('p', Math.Max(1, length - dataFolder.Length - picture.Length - 2)));
        Directory.CreateDirectory(dataFolder);

        using var player = Player.AtLevel("ladybug", new Setup { DataFolder = dataFolder });
        player.WinLevel().WaitForFinishScreen().Tap("Share").WaitFor("ladybug.png").Wait(1);

        var message = player.Shown<Label>().Single(label => label.Text.Contains("saved as", StringComparison.Ordinal));
        var (text, plate) = (message.Transform.ScreenRect(), message.Transform.Parent!.ScreenRect());
        // A long path must not be fitted in by shrinking the words; the next check shows that they
        // still keep within the label's width.
        Assert.Equal(Theme.Strong.Size, message.FontSize);
        Assert.InRange(message.TextSize.X, 0, message.Transform.Size.X);
        Assert.True(plate.Contains(text.Min) && plate.Contains(text.Max), $"The words {text} run out of their plate {plate}.");
        Assert.True(plate.Y >= 0 && plate.Top <= Display.Size.Y, $"The message {plate} runs off the screen.");
        // However the path is shortened, its beginning must remain, so that the player can tell
        // where to look.
        Assert.Contains(dataFolder[..12], message.Text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(360, 640, true)]
    [InlineData(1280, 720, true)]
    public void A_toast_stands_clear_of_the_photo_and_leaves_a_tap_to_what_lies_under_it(int width, int height, bool hasBanner)
    {
        var setup = new Setup { Size = new WindowSize(width, height) };
        if (hasBanner)
            setup = setup.Tuned((ERemoteConfigKey.ads_banner_min_level, "0"));
        using var player = Player.AtLevel("ladybug", setup);
        player.WinLevel().WaitForFinishScreen().Tap("Share").WaitFor("ladybug.png").Wait(0.5f);

        var plate = player.Shown<Label>().Single(label => label.Text.Contains("saved as", StringComparison.Ordinal)).Transform.Parent!;
        var photo = player.Shown<Image>().Single(image => image.SceneObject.Name == "Photo").Transform.ScreenRect();
        Assert.True(plate.ScreenRect().Top <= photo.Y, $"The toast {plate.ScreenRect()} covers the photo {photo}.");
        // Walks from the topmost hit up through its parents, so a hit on the label inside the
        // plate counts as the plate's too.
        for (var hit = Raycaster.TopAt(plate.ScreenRect().Center)?.Transform; hit is not null; hit = hit.Parent)
            Assert.False(hit == plate, $"The toast {plate.ScreenRect()} takes a tap meant for what lies under it.");
        // The tap goes through the toast, which must still be there afterwards instead of being
        // dismissed by it.
        Assert.True(player.TapAt(plate.ScreenRect().Center).Wait(0.2f).Sees("ladybug.png"));
    }

    [Fact]
    public void A_share_that_cannot_be_written_tells_the_player_and_play_goes_on()
    {
        using var player = Player.AtLevel("ladybug");
        // A plain file with the folder's name makes it impossible to create the folder or to write
        // into it, on any system and without changing permissions.
        File.WriteAllText(Path.Combine(player.DataFolder, "shared"), "A file where the folder should be.");
        player.WinLevel().WaitForFinishScreen().Tap("Share").WaitFor("Your picture could not be saved");
        Assert.Empty(player.Shell.Opened);
        player.Tap("Next").WaitForLevel();
    }

    /// <summary>
    /// Digits are cut off, never rounded: 12,399 gives 12.3K, and 999,999 stays 999K instead of
    /// becoming 1000K. Zeros at the end are dropped, so 1005 is 1K.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(999, 999, "")]
    [InlineData(1005, 1, "K")]
    [InlineData(12_399, 12.3, "K")]
    [InlineData(999_999, 999, "K")]
    [InlineData(1_000_000, 1, "M")]
    [InlineData(int.MaxValue, 2.14, "B")]
    public void Scores_are_cut_to_three_digits(long score, double shown, string suffix) =>
        Assert.Equal($"{shown}{suffix}", UILevelCompleteScorePanel.FormatNumber(score));

    /// <summary>
    /// Logs the calls it gets and does not finish by itself, so the test decides when the screen
    /// may go on to the next panel.
    /// </summary>
    private sealed class Step(string name, List<string> heard) : UIBaseLevelFinishRewardsPanel
    {
        /// <summary>
        /// Null until the panel has been checked; Complete throws if it is called earlier, which
        /// would reveal a wrong order in the test.
        /// </summary>
        private Action? _callback;

        public override void InitializePanel() => heard.Add($"init {name}");

        public override void CheckRewardsPanel(Action callback)
        {
            heard.Add($"check {name}");
            _callback = callback;
        }

        public override void SkipRewardsPanel() => heard.Add($"skip {name}");

        public void Complete() => _callback!();
    }
}
