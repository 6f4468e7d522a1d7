namespace Tamsolt.Project.Toolkit;

/// <summary>Joins the callbacks of several operations into one.</summary>
internal static class Callbacks
{
    /// <summary>Starts the operation on each item, and calls back when all have; for no items, at once.</summary>
    public static void WhenAll<T>(IEnumerable<T> items, Action<T, Action> start, Action? callback)
    {
        // The extra count keeps an operation that ends at once from being taken for the last.
        var pending = 1;
        foreach (var item in items)
        {
            pending++;
            start(item, OneDone);
        }

        OneDone();

        void OneDone()
        {
            if (--pending == 0)
                callback?.Invoke();
        }
    }
}
