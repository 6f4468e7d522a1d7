/*
 * Grades log messages; Log.IsFault counts Error, Assert and Exception as faults.
 */
namespace Tamsolt.Engine.Platform;

public enum LogLevel
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
