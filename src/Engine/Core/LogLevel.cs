/*
 * Grades log lines; Log.Prefix gives any value but Warning or Error "[info] ".
 */
namespace BallGame.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
