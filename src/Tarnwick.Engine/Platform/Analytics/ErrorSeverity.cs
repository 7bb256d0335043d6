/*
 * Grades the errors sent to analytics; an unset value reads Warning.
 */
namespace Tarnwick.Engine;

public enum ErrorSeverity
{
    Warning,
    Critical,
}
