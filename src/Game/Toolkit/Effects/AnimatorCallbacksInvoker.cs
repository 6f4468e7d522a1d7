/*
 * Turns an animation event's untyped value into one of three typed events. The animator side calls
 * OnAnimationEvent, which picks the matching Invoke method; code may also call those directly.
 */
namespace Tamsolt.Project.Toolkit;

/// <summary>Relays the events of the animator on the same object.</summary>
public sealed class AnimatorCallbacksInvoker : Component, IAnimatorCallbacksInvoker, IAnimationEventReceiver
{
    private Animator? _animator;

    public event Action<string>? onStringCallback;
    public event Action<int>? onIntCallback;
    public event Action<float>? onFloatCallback;

    public void InvokeStringCallback(string data) => onStringCallback?.Invoke(data);

    public void InvokeIntCallback(int data) => onIntCallback?.Invoke(data);

    public void InvokeFloatCallback(float data) => onFloatCallback?.Invoke(data);

    /// <summary>
    /// The exact type decides: 2 goes to the int event and 2f to the float event. A null or a value
    /// of another type, such as a double, is dropped silently.
    /// </summary>
    void IAnimationEventReceiver.OnAnimationEvent(object value)
    {
        if (value is string text)
            InvokeStringCallback(text);
        else if (value is int whole)
            InvokeIntCallback(whole);
        else if (value is float number)
            InvokeFloatCallback(number);
    }

    /// <summary>
    /// Fails at authoring time, rather than leaving listeners to wait for events that cannot come.
    /// </summary>
    protected override void OnAuthoringValidate() =>
        _animator ??= SceneObject.Get<Animator>() ?? throw new InvalidOperationException($"{this} needs an animator.");
}
