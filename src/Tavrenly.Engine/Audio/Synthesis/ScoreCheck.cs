namespace Tavrenly.Engine.Synthesis;

/// <summary>Reports the faults of one file and remembers that there were some.</summary>
internal sealed class ScoreCheck(ContentFaults faults, string file)
{
    public bool HasFailed { get; private set; }

    public void Fail(string field, string message)
    {
        HasFailed = true;
        faults.Add(file, field, message);
    }

    public void Range(string field, float value, float least, float most)
    {
        if (!(value >= least && value <= most))
            Fail(field, $"must be from {least} to {most}");
    }
}
