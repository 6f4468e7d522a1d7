namespace Tamsolt.Project.Scratch;

/// <summary>A surface that takes pointers itself, measures after every stamp, and completes when little enough is left.</summary>
public abstract class ScratchCard : ScratchSurface
{
    private const float LowestTarget = 0.05f;

    private readonly float targetScratchFactor;
    private readonly bool clearOnCompleteScratch;
    private float currentScratchAmount = 1;
    private ScratchAmountChanged? onScratchAmountChanged;
    private Action? onStartScratching;
    private Action? onScratchComplete;
    private ScratchState scratchState;

    protected ScratchCard(float targetScratchFactor) => (TargetScratchFactor, RaycastTarget) = (targetScratchFactor, true);

    public event ScratchAmountChanged? OnScratchAmountChanged
    {
        add => onScratchAmountChanged += value;
        remove => onScratchAmountChanged -= value;
    }

    /// <summary>Raised at the first change after a clear.</summary>
    public event Action? OnStartScratching { add => onStartScratching += value; remove => onStartScratching -= value; }

    /// <summary>Raised once between two clears.</summary>
    public event Action? OnScratchComplete { add => onScratchComplete += value; remove => onScratchComplete -= value; }

    /// <summary>The covered share at which the card completes.</summary>
    public float TargetScratchFactor { get => targetScratchFactor; init => targetScratchFactor = value; }

    /// <summary>Takes away what is left of the cover when the card completes.</summary>
    public bool ClearOnCompleteScratch { get => clearOnCompleteScratch; init => clearOnCompleteScratch = value; }

    /// <summary>The covered share as last measured. A clear does not measure.</summary>
    public float CurrentScratchAmount => currentScratchAmount;

    public override void Clear()
    {
        if (scratchState == ScratchState.Initial)
            return;

        base.Clear();
        scratchState = ScratchState.Initial;
        onScratchAmountChanged?.Invoke(1);
    }

    protected override void OnScratched(MaskTexture mask)
    {
        var share = FillCalculationUtility.CalculateFillAmount(MeasuringSize, ref _fillTexture, mask);
        if (share == currentScratchAmount)
            return;

        if (scratchState == ScratchState.Initial)
        {
            onStartScratching?.Invoke();
            scratchState = ScratchState.Scratched;
        }

        currentScratchAmount = share;
        onScratchAmountChanged?.Invoke(share);
        if (share <= Math.Max(LowestTarget, TargetScratchFactor) && scratchState != ScratchState.Complete)
            Complete();
    }

    private void Complete()
    {
        if (ClearOnCompleteScratch)
            Fill(MaskTexture.Black);
        scratchState = ScratchState.Complete;
        onScratchComplete?.Invoke();
    }
}
