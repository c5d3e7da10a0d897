namespace Tavrenly.Engine;

/// <summary>Ticks jobs in the order of their start. A job's first tick comes in the frame after the one that made it.</summary>
internal sealed class JobList
{
    private readonly List<Job> jobs = [];

    public void Add(Job job) => jobs.Add(job);

    public void Run()
    {
        var frame = Time.Frame;
        for (var i = 0; i < jobs.Count; i++)
        {
            var job = jobs[i];
            if (job.StartFrame == frame || !job.IsRunning)
                continue;
            try
            {
                job.Tick();
            }
            catch (Exception exception)
            {
                job.Stop();
                Log.Fault(exception);
            }
        }
        jobs.RemoveAll(static job => !job.IsRunning);
    }

    /// <summary>Stops the jobs of a component, or of a node and all its components.</summary>
    public void CancelAll(ISceneObject owner)
    {
        foreach (var job in jobs)
        {
            if (job.Owner == owner || job.Owner.Node == owner)
                job.Stop();
        }
    }
}
