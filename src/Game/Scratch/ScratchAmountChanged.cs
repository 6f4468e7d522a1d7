namespace Tamsolt.Project.Scratch;

/// <param name="coveredShare">1 for an untouched card, 0 for one that is fully scratched.</param>
public delegate void ScratchAmountChanged(float coveredShare);
