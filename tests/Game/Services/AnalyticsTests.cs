using System.Globalization;
using System.Text.Json;

namespace Tamsolt.Tests;

public sealed class AnalyticsTests : ServicesTest
{
    private readonly SlowService _service = new();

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
        Assert.Equal([.. Enumerable.Range(1, 3).Select(stars => $$"""rate_us {"rate_result":{{stars}}}""")], _service.Received);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Events_that_wait_in_either_queue_leave_when_the_scene_ends(bool waitsInTheBus)
    {
        Boot(new GameServices { AppMetrica = _service });
        Rate(1);
        SettleConsent();
        if (!waitsInTheBus)
            Rate(2);
        _service.Activate();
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
        var converted = eventData.GetConvertedData;
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(new Dictionary<string, object> { ["result"] = "win", ["value"] = 0.5f }, converted);
    }

    private static void Rate(int stars) => AppRatingAnalyticsController.Instance.app_rate_us_rate(stars);

    private sealed class SlowService : IAppMetricaService
    {
        public event Action? onActivation;

        public List<string> Received { get; } = [];

        public bool IsStarted { get; private set; }

        public bool IsActivated => false;

        public bool Throws { get; set; }

        public void Activate() => onActivation?.Invoke();

        public void Start(AnalyticsHost host) => IsStarted = true;

        public void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
            Note($"{name} {JsonSerializer.Serialize(parameters)}");

        public void ReportError(string group, string message, string stackTrace) => Note($"error {message}");

        public void SendEventsBuffer() => Note("flush");

        private void Note(string line)
        {
            Received.Add(line);
            if (Throws)
                throw new IOException("Out of order.");
        }
    }
}
