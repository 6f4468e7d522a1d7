namespace Tamsolt.Project.Progression;

/// <summary>One dot on the way to the gift.</summary>
public sealed class UIHintFreeGiftProgressItem : Component
{
    private const float Size = 60;

    private Image _completedImage = null!;
    private Image _uncompletedImage = null!;
    private Image _currentImage = null!;

    /// <param name="index">The dot's place, from 0.</param>
    /// <param name="current">The levels counted; the dot of the last of them stands out.</param>
    public void SetItem(int index, int current) => SetState(index < current - 1, current == index + 1);

    public void SetState(bool completed, bool current)
    {
        _currentImage.Enabled = current;
        _completedImage.Enabled = completed && !current;
        _uncompletedImage.Enabled = !completed && !current;
    }

    protected override void BuildLayout()
    {
        Transform.Sized(Size, Size);
        _uncompletedImage = Transform.Chip(50, 50, Theme.Sand);
        _completedImage = Transform.Icon("done", Size + 4);
        _currentImage = Transform.Icon("star", Size + 16);
    }
}
