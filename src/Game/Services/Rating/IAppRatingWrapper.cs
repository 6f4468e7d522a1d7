namespace Tamsolt.Project.Services;

/// <summary>One store's review step.</summary>
public interface IAppRatingWrapper : IInitializable
{
    bool IsCanShow { get; }

    void Show(Action<bool>? callback);
}
