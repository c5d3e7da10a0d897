/*
 * Passes each line to the log in the current world's options, so the destination follows the
 * world; while there is no current world, lines are dropped silently.
 */
namespace Tavrenly.Engine;

public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <inheritdoc cref="LogLevel.Fault"/>
    public static void Fault(string message) => Write(LogLevel.Fault, message);

    public static void Fault(Exception exception) => Fault(exception.ToString());

    private static void Write(LogLevel level, string message) => World.CurrentOrNone?.Options.Log.Write(level, message);
}
