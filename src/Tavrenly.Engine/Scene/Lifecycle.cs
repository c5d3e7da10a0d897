/*
 * Queues components as they activate and runs their hooks in passes. Enlist fills both lists.
 * RunStarts must mark a component started before either frame pass calls it, and RunLateUpdates
 * drops those no longer live.
 */
namespace Tavrenly.Engine;

/// <summary>Calls the start and per-frame hooks. Only live components that override a frame hook cost anything.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> starting = [];
    private readonly List<(Component Component, bool Update, bool LateUpdate)> running = [];

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
            starting.Add(component);
        if (component.IsListed)
            return;

        var (update, lateUpdate) = component.Hooks;
        if (update || lateUpdate)
        {
            component.IsListed = true;
            running.Add((component, update, lateUpdate));
        }
    }

    public void RunStarts()
    {
        // Indexing lets a Start hook enlist more components, which start in this same pass; a
        // foreach would throw.
        for (var i = 0; i < starting.Count; i++)
        {
            // A component toggled before its start is listed twice; IsStarted skips the second
            // entry.
            if (starting[i] is { IsLive: true, IsStarted: false } component)
                component.SendStart();
        }
        starting.Clear();
    }

    public void RunUpdates()
    {
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i] is { Update: true, Component: { IsLive: true, IsStarted: true } component })
                component.SendUpdate();
        }
    }

    public void RunLateUpdates()
    {
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i] is { LateUpdate: true, Component: { IsLive: true, IsStarted: true } component })
                component.SendLateUpdate();
        }
        // Pruning only here lets a component switched off and on between prunings keep its single
        // entry.
        foreach (var (component, _, _) in running)
            component.IsListed = component.IsLive;
        running.RemoveAll(static entry => !entry.Component.IsListed);
    }
}
