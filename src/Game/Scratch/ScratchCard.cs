namespace Tamsolt.Project.Scratch;

/// <summary>A surface that takes pointers itself, measures after every stamp, and completes when little enough is left.</summary>
public abstract class ScratchCard : ScratchSurface
{
    private const float LowestTarget = 0.05f;

    private ScratchState scratchState;

    protected ScratchCard(float targetScratchFactor) => (TargetScratchFactor, RaycastTarget) = (targetScratchFactor, true);

    public event ScratchAmountChanged? OnScratchAmountChanged;

    /// <summary>Raised at the first change after a clear.</summary>
    public event Action? OnStartScratching;

    /// <summary>Raised once between two clears.</summary>
    public event Action? OnScratchComplete;

    /// <summary>The covered share at which the card completes.</summary>
    public float TargetScratchFactor { get; init; }

    /// <summary>Takes away what is left of the cover when the card completes.</summary>
    public bool ClearOnCompleteScratch { get; init; }

    /// <summary>The covered share as last measured. A clear does not measure.</summary>
    public float CurrentScratchAmount { get; private set; } = 1;

    public override void Clear()
    {
        if (scratchState == ScratchState.Initial)
            return;

        base.Clear();
        scratchState = ScratchState.Initial;
        OnScratchAmountChanged?.Invoke(1);
    }

    protected override void OnScratched(MaskTexture mask)
    {
        var share = FillCalculationUtility.CalculateFillAmount(MeasuringSize, ref _fillTexture, mask);
        if (share == CurrentScratchAmount)
            return;

        if (scratchState == ScratchState.Initial)
        {
            OnStartScratching?.Invoke();
            scratchState = ScratchState.Scratched;
        }

        CurrentScratchAmount = share;
        OnScratchAmountChanged?.Invoke(share);
        if (share <= Math.Max(LowestTarget, TargetScratchFactor) && scratchState != ScratchState.Complete)
            Complete();
    }

    private void Complete()
    {
        if (ClearOnCompleteScratch)
            Fill(MaskTexture.Black);
        scratchState = ScratchState.Complete;
        OnScratchComplete?.Invoke();
    }
}
