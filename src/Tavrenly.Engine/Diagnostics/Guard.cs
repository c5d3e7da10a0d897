namespace Tavrenly.Engine;

/// <summary>Runs the game's callbacks so that an exception is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? action)
    {
        if (action is not null)
            Run(static run => run(), action);
    }

    /// <summary>Clears a one-shot callback and then runs it, so that it may set the next one.</summary>
    public static void RunOnce(ref Action? action) => Run(Interlocked.Exchange(ref action, null));

    public static void Run<T>(Action<T>? action, T argument)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}
