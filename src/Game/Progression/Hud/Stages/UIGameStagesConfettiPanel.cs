/*
 * Plays a burst of confetti when a stage of the served level completes without failing.
 * OnServedLevelSet subscribes to the level and its stages, and a good completion calls DoShow,
 * which starts the particles through OnBeforeShow. The panel has no timer: the particles' stop
 * event calls DoHide, and OnAfterHide then switches the object off.
 */
namespace Tamsolt.Project.Progression;

/// <summary>Confetti after each stage that went well.</summary>
public sealed class UIGameStagesConfettiPanel : UIBaseLevelScreen
{
    private SceneObject _fireworkObject = null!;
    private ParticleSystem _particleSystem = null!;
    private ParticleSystemInvoker _particleSystemInvoker = null!;

    protected override void BuildLayout()
    {
        _particleSystem = Transform.Confetti();
        _fireworkObject = _particleSystem.SceneObject;
        _particleSystemInvoker = _fireworkObject.Add<ParticleSystemInvoker>();
        Fades(show: 0, hide: 0.4f);
    }

    protected override void OnFirstFrame() => _particleSystemInvoker.onStopped += OnParticlesStopped;

    protected override void OnParticlesStopped() => DoHide();

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        // The last hide left this object inactive, so it has to be switched on before the
        // particles are played.
        _fireworkObject.SetActive(true);
        _particleSystem.Play();
    }

    protected override void OnAfterHide()
    {
        base.OnAfterHide();
        _fireworkObject.SetActive(false);
    }

    protected override void OnServedLevelSet(ILevelItem levelItem)
    {
        levelItem.onActive += OnLevelItemActive;
        levelItem.onLevelStageSet += OnLevelStageItemSet;
        foreach (var stage in levelItem.GetLevelStageItems())
            OnLevelStageItemSet(stage);
    }

    /// <summary>
    /// Hides on either value, whether the level turns active or inactive.
    /// </summary>
    private void OnLevelItemActive(ILevelItem levelItem, bool value) => DoHide();

    private void OnLevelStageItemSet(ILevelStageItem? stage)
    {
        // Removed first, so that a stage reported twice still has one subscription. A null stage
        // is skipped.
        stage?.onComplete -= OnLevelStageItemComplete;
        stage?.onComplete += OnLevelStageItemComplete;
    }

    private void OnLevelStageItemComplete(ILevelStageItem stage)
    {
        if (stage is { IsComplete: true, IsFailed: false })
            DoShow(force: true);
    }
}
