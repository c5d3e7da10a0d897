namespace Tavrenly.LocalServices;

/// <summary>Holds requests back until a later frame, by when everything saved before them is on disk.</summary>
internal sealed class RequestQueue
{
    private readonly Queue<(long Frame, Action Answer)> waiting = new();

    public void Post(Action answer) => waiting.Enqueue((Time.Frame, answer));

    public void Serve()
    {
        while (waiting.TryPeek(out var next) && next.Frame < Time.Frame)
            Guard.Run(waiting.Dequeue().Answer);
    }
}
