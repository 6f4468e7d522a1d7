/*
 * Shows LoadingController's progress as the fill of the bar, from 0 when the screen is created.
 */
namespace Tamsolt.Project.App;

public partial class UILoadingScreen : UIBaseScreen
{
    private Image _progressImage = null!;

    [Inject]
    public void Initialize(LoadingController loadingController) => loadingController.onProgress += OnLoadingProgress;

    protected override void OnCreate()
    {
        base.OnCreate();
        OnLoadingProgress(0);
    }

    private void OnLoadingProgress(float progress)
    {
        // A report that comes while there is no image to fill is dropped.
        if (_progressImage.Exists())
            _progressImage.FillAmount = progress;
    }
}
