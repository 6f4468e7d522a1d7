/*
 * Drives the analytics pipeline of a booted services scene with two hand-controlled fakes, one for
 * the main analytics service and one for the social platform. Events are sent through Rate and
 * first wait for consent, then for the service to announce its activation, and the tests check
 * which arrive, in what order and with what time. The base class supplies the scene, the clock and
 * the consent answer. A test must call Boot before Rate, since Rate goes through the controller's
 * static instance.
 */
using System.Globalization;
using System.Text.Json;

namespace Tamsolt.Tests;

public sealed class AnalyticsTests : ServicesTest
{
    private readonly SlowService _service = new();
    private readonly Social _social = new();

    /// <summary>
    /// Three events cover the three situations: 1 is sent before consent, 2 after consent but
    /// before activation, 3 after both. The middle assert shows that a started service still
    /// receives nothing until it raises its activation.
    /// </summary>
    [Fact]
    public void Events_wait_for_consent_and_then_for_their_service_and_arrive_whole_and_in_order()
    {
        Boot(new GameServices { AppMetrica = _service });
        Rate(1);
        Assert.False(_service.IsStarted);

        SettleConsent();
        Rate(2);
        Assert.Equal((true, 0), (_service.IsStarted, _service.Received.Count));

        _service.Activate();
        Rate(3);
        // With two dollar signs the single braces are literal text and only the doubled ones are
        // filled in, so 1 star gives rate_us {"rate_result":1}.
        Assert.Equal([.. Enumerable.Range(1, 3).Select(stars => $$"""rate_us {"rate_result":{{stars}}}""")], _service.Received);
    }

    [Theory]
    [InlineData(EConsentDialogState.DOES_NOT_APPLY, EConsentState.NONE, true)]
    [InlineData(EConsentDialogState.APPLIES, EConsentState.ACCEPTED, true)]
    [InlineData(EConsentDialogState.APPLIES, EConsentState.NOT_ACCEPTED, false)]
    [InlineData(EConsentDialogState.APPLIES, EConsentState.NONE, false)]
    [InlineData(EConsentDialogState.UNKNOWN, EConsentState.NONE, false)]
    public void Only_given_consent_lets_events_and_the_social_platform_out_and_what_waited_for_a_refusal_is_dropped(
        EConsentDialogState rules, EConsentState stored, bool isAccepted)
    {
        // The stored answer has to be in the prefs before the scene opens, as the services come up
        // with whatever is saved there.
        PrefsController.SetInt(EPrefsKey.app_user_consent, (int)stored, autoSave: true);
        Boot(new GameServices { AppMetrica = _service, Facebook = _social });
        Rate(1);
        SettleConsent(rules);
        _service.Activate();
        Rate(2);
        // With consent, events 1 and 2 have both arrived and the social platform was activated
        // once. Without it, nothing has left.
        var (received, activations) = isAccepted ? (2, 1) : (0, 0);
        Assert.Equal((isAccepted, received, activations), (_service.IsStarted, _service.Received.Count, _social.Activations));

        // Accepting from the settings lets out only what comes from then on, and starts the social platform once.
        Resolve<IConsentController>().SetUserConsentState(EConsentState.ACCEPTED);
        // Accepting a second time is deliberate: the count of one start below would become two if
        // a repeated answer started the platform again.
        Resolve<IConsentController>().SetUserConsentState(EConsentState.ACCEPTED);
        _service.Activate();
        Rate(3);
        // After a refusal, events 1 and 2 are gone for good, so only 3 arrives. With consent from
        // the start the same list holds all three.
        int[] arrived = isAccepted ? [1, 2, 3] : [3];
        Assert.Equal([.. arrived.Select(stars => $$"""rate_us {"rate_result":{{stars}}}""")], _service.Received);
        Assert.Equal((1, 1), (_social.Starts, _social.Activations));
    }

    [Fact]
    public void Events_keep_the_time_they_happened_however_long_they_wait()
    {
        Boot(new GameServices { AppMetrica = _service });
        List<DateTimeOffset> times = [];
        // Each action runs after its event. Events 1 and 2 are sent before consent, 3 and 4 while
        // the service is inactive, and 5 once it is active, so one loop covers each stage of
        // waiting.
        foreach (var wait in (Action[])[() => Seconds(30), () => SettleConsent(), () => Seconds(5), _service.Activate, () => { }])
        {
            // The times are compared exactly, so the clock is read right before the event with
            // nothing in between that lets it advance.
            times.Add(Clock.GetUtcNow());
            Rate(times.Count);
            wait();
        }

        Assert.Equal(times, _service.Times);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Events_that_wait_in_either_queue_leave_when_the_scene_ends(bool waitsInTheBus)
    {
        Boot(new GameServices { AppMetrica = _service });
        Rate(1);
        SettleConsent();
        // One event is due at the end when only the first was sent. Sending a second after consent
        // makes it two.
        if (!waitsInTheBus)
            Rate(2);
        _service.Activate();
        // Activation alone delivers nothing; delivery comes with a later event, as in the tests
        // above, or with the end of the scene, as here.
        Assert.Empty(_service.Received);

        Reload();
        Assert.Equal(waitsInTheBus ? 1 : 2, _service.Received.Count);
    }

    [Fact]
    public void A_service_that_throws_is_logged_without_its_error_reports_feeding_themselves()
    {
        Boot(new GameServices { AppMetrica = _service });
        SettleConsent();
        _service.Activate();
        // The fake notes a line before it throws, so the event is recorded, its failure is
        // reported as an error, and that report fails too. The list must stop at two lines; the
        // frames give a loop time to show itself.
        _service.Throws = true;
        Rate(1);
        Frames(5);

        Assert.Equal(["""rate_us {"rate_result":1}""", "error IOException: Out of order."], _service.Received);
        ExpectError("Out of order.");
    }

    [Fact]
    public void Values_take_the_same_form_in_every_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        var eventData = new AnalyticsEventData(EAnalyticsEvent.level_finish)
        {
            Data =
                { [EAnalyticsParameter.result] = "WIN", [EAnalyticsParameter.reason] = null, [EAnalyticsParameter.value] = 0.5 },
        };
        // Read while the Turkish culture is current and kept in a local, so the culture can be put
        // back before the assert.
        var converted = eventData.GetConvertedData;
        CultureInfo.CurrentCulture = culture;

        // The null reason is left out, the text is in lower case and the double 0.5 has become a
        // float.
        Assert.Equal(new Dictionary<string, object> { ["result"] = "win", ["value"] = 0.5f }, converted);
    }

    private static void Rate(int stars) => AppRatingAnalyticsController.Instance.app_rate_us_rate(stars);

    /// <summary>
    /// Reports itself as inactive throughout, so events have to wait for onActivation, which the
    /// test raises through Activate.
    /// </summary>
    private sealed class SlowService : IAppMetricaService
    {
        public event Action? onActivation;

        public List<string> Received { get; } = [];

        public List<DateTimeOffset> Times { get; } = [];

        public bool IsStarted { get; private set; }

        public bool IsActivated => false;

        public bool Throws { get; set; }

        public void Activate() => onActivation?.Invoke();

        public void Start(AnalyticsHost host) => IsStarted = true;

        public void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters, DateTimeOffset time)
        {
            Times.Add(time);
            Note($"{name} {JsonSerializer.Serialize(parameters)}");
        }

        /// <summary>
        /// Keeps only the message, as a stack trace would make the expected line unpredictable.
        /// </summary>
        public void ReportError(string group, string message, string stackTrace) => Note($"error {message}");

        /// <summary>
        /// Shares the list with the events, so an unexpected flush would upset the exact lists and
        /// counts asserted above.
        /// </summary>
        public void SendEventsBuffer() => Note("flush");

        /// <summary>
        /// The line is added before the throw, which lets a test see calls that failed.
        /// </summary>
        private void Note(string line)
        {
            Received.Add(line);
            if (Throws)
                throw new IOException("Out of order.");
        }
    }

    private sealed class Social : IFacebookService
    {
        public int Starts { get; private set; }

        public int Activations { get; private set; }

        public bool IsInitialized { get; private set; }

        /// <summary>
        /// Completes at once on the caller's thread. The state is set first, so a callback that
        /// reads IsInitialized finds it true.
        /// </summary>
        public void Start(Action onComplete, Action<bool> onVisibility)
        {
            (Starts, IsInitialized) = (Starts + 1, true);
            onComplete();
        }

        public void ActivateApp() => Activations++;

        /// <summary>
        /// Events are discarded here; the tests look only at this platform's starts and
        /// activations.
        /// </summary>
        public void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters, DateTimeOffset time)
        {
        }
    }
}
