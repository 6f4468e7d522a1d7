/*
 * Carries an ad error's code and text, both fixed when it is made.
 */
namespace Tamsolt.Project.Services;

public class AdsErrorData(int code, string description = "") : IAdsErrorData
{
    private readonly int _code = code;
    private readonly string _description = description;

    public int GetCode => _code;

    public string GetDescription => _description;
}
