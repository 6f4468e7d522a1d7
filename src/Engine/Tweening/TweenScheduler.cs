/*
 * Steps the registered tweens in the order they were added, then drops those that have ended or
 * joined a sequence.
 */
namespace Tamsolt.Engine.Tweening;

internal sealed class TweenScheduler
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>Tweens made by a callback wait for the next step.</summary>
    public void Step()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                _tweens[i].Step();
            }
            catch (Exception exception)
            {
                // Once killed, the tween is swept out below instead of throwing again at the next
                // step.
                _tweens[i].Kill();
                Log.Exception(exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsActive || tween.Parent is not null);
    }
}
