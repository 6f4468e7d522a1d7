namespace Tamsolt.Project.Services;

/// <summary>Stored by value. <see cref="NEED_ASK"/>: consent rules apply, but there is no screen to ask with.</summary>
public enum EConsentState
{
    NONE,
    NEED_ASK,
    ACCEPTED,
    NOT_ACCEPTED,
}
