/*
 * Lets listeners take typed animation events without knowing the component behind them.
 */
namespace Tamsolt.Project.Toolkit;

public interface IAnimatorCallbacksInvoker
{
    event Action<string>? onStringCallback;
    event Action<int>? onIntCallback;
    event Action<float>? onFloatCallback;
}
