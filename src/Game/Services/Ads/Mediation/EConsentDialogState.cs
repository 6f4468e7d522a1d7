namespace Tamsolt.Project.Services;

/// <summary>Whether consent rules hold where the player is.</summary>
public enum EConsentDialogState
{
    UNKNOWN,
    APPLIES,
    DOES_NOT_APPLY,
}
