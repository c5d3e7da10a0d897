namespace Tavrenly.Engine;

public enum LogLevel
{
    Info,

    /// <summary>Something went wrong outside the game, or deserves attention.</summary>
    Error,

    /// <summary>A bug: an exception, a failed table lookup, or missing content. Tests and tools fail on these.</summary>
    Fault,
}
