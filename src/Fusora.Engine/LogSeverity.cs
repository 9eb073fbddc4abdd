/*
 * Grades the messages passed to a host's Log method.
 */
namespace Fusora.Engine;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}
