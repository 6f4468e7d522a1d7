/*
 * Describes an ad failure by a number and a text.
 */
namespace Tamsolt.Project.Services;

public interface IAdsErrorData
{
    int GetCode { get; }

    string GetDescription { get; }
}
