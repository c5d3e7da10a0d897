using System.Diagnostics;

namespace Tavrenly.Tools;

/// <summary>Runs one <see cref="Victim"/> and kills it, keeping what it had said of its commits.</summary>
public sealed class Killing
{
    // The child plays hundreds of times faster than a person, so a moment of this covers minutes of play.
    private const int LongestOpeningMs = 400;
    private const int LongestPlayMs = 1500;
    private const int CommitsOfStartUp = 25;
    private const int MostCommits = 300;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <param name="onDisk">The digest of the save as the child will find it.</param>
    public Killing(string dataDir, int turn, string onDisk, Random random)
    {
        Committed = onDisk;
        var playSeed = random.Next();

        // While the files are opened, while the account is being matched, in the midst of a commit, or at any moment of play.
        var (commits, delayMs) = random.Next(10) switch
        {
            0 => (0, random.Next(LongestOpeningMs)),
            1 or 2 => (random.Next(1, CommitsOfStartUp), random.Next(3)),
            3 or 4 or 5 => (random.Next(CommitsOfStartUp, MostCommits), 0),
            _ => (CommitsOfStartUp, random.Next(LongestPlayMs)),
        };

        using var child = Start(dataDir, turn, playSeed);
        using var watchdog = new Timer(_ => child.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        Thread? killer = null;
        var wasAlive = false;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            Hear(line);
            if (killer is null && Commits >= commits && line != Victim.Committed)
                (killer = new Thread(KillSoon)).Start();
        }
        killer?.Join();
        child.WaitForExit();
        if (!wasAlive)
            Failures.Add("The child ended or hung before its time.");

        void KillSoon()
        {
            Thread.Sleep(delayMs);
            wasAlive = !child.HasExited;
            child.Kill();
        }
    }

    /// <summary>The digest of the last commit that is known to have finished.</summary>
    public string Committed { get; private set; }

    /// <summary>The digest of a commit that the kill interrupted, which may or may not have reached the disk.</summary>
    public string? UnderWay { get; private set; }

    public int Commits { get; private set; }

    public List<string> Failures { get; } = [];

    private static Process Start(string dataDir, int turn, int playSeed)
    {
        var program = Path.Combine(AppContext.BaseDirectory, typeof(Victim).Assembly.GetName().Name + (OperatingSystem.IsWindows() ? ".exe" : ""));
        return Process.Start(new ProcessStartInfo(program, [Victim.VerbName, dataDir, $"{turn}", $"{playSeed}"]) { RedirectStandardOutput = true })!;
    }

    private void Hear(string line)
    {
        if (line.StartsWith(Victim.Committing))
            (UnderWay, Commits) = (line[Victim.Committing.Length..], Commits + 1);
        else if (line == Victim.Committed)
            (Committed, UnderWay) = (UnderWay!, null);
        else if (line.StartsWith(Victim.Failed))
            Failures.Add(line[Victim.Failed.Length..]);
    }
}
