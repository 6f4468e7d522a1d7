namespace Tamsolt.Corvale.Game;

/// <summary>An effect that announces its key moment and its end.</summary>
public class BaseGameEffectItem : Component
{
    public event Action<BaseGameEffectItem>? onInvoke;
    public event Action<BaseGameEffectItem>? onComplete;

    public void Initialize() => onInvoke = onComplete = null;

    public void SendInvoke() => onInvoke?.Invoke(this);

    public void SendComplete() => onComplete?.Invoke(this);
}
