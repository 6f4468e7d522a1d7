namespace Tamsolt.Project.Progression;

/// <summary>One step of a finish screen's reward chain, shown as a strip under the picture.</summary>
public abstract class UIBaseLevelFinishRewardsPanel : UIBaseScreen
{
    /// <summary>Before the finish screen shows: shows or hides the strip at once, as things stood before this level.</summary>
    public abstract void InitializePanel();

    /// <summary>Plays the progress, offers the reward if there is one, and then calls back, once.</summary>
    public abstract void CheckRewardsPanel(Action callback);

    /// <summary>The player has moved on: goes straight to the reward, unless that has been offered already.</summary>
    public abstract void SkipRewardsPanel();
}
