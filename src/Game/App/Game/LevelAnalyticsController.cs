namespace Tamsolt.Project.Game;

/// <summary>The base of a feature's analytics whose events are about one level.</summary>
public abstract class LevelAnalyticsController<T> : AnalyticsController<T> where T : LevelAnalyticsController<T>, new()
{
    /// <summary>The parameters follow those that describe the level.</summary>
    protected void SendLevelEvent(
        EAnalyticsEvent analyticsEvent, ILevelData level, params ReadOnlySpan<(EAnalyticsParameter, object?)> parameters)
    {
        var eventData = CreateEventData(analyticsEvent);
        GameAnalyticsController.AddLevelData(eventData, level);
        SendEvent(eventData, parameters);
    }
}
