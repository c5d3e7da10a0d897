using System.CommandLine;
using Tavrenly.LocalServices;

namespace Tavrenly.Tools;

/// <summary>The verb that kills a playing game again and again, and looks at what each kill has left.</summary>
public sealed class CrashTest(int seed)
{
    private const int KillsPerSave = 8;

    /// <summary>Before one turn in this many the account is lost, so that the kill may meet the upload that rebuilds it.</summary>
    private const int LostAccountShare = 8;

    private readonly Random random = new(seed);
    private int kills, lost, duringCommit, withPrizeOwed, accountChecks;

    public static Command Verb()
    {
        var kills = new Option<int>("--kills") { Description = "How often to kill the game.", DefaultValueFactory = _ => 20 };
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same saves and kill plans.", DefaultValueFactory = _ => 1 };
        var verb = new Command("crash-test", "Kills a playing game at random moments, and checks that nothing saved is lost.") { kills, seed };
        verb.SetAction(arguments => new CrashTest(arguments.GetValue(seed)).Run(arguments.GetValue(kills)));
        return verb;
    }

    private int Run(int wanted)
    {
        while (kills < wanted)
        {
            var folder = Directory.CreateTempSubdirectory("tavrenly-");
            try
            {
                KillAgainAndAgain(folder.CreateSubdirectory("played"), Math.Min(kills + KillsPerSave, wanted));
            }
            finally
            {
                folder.Delete(recursive: true);
            }
            Report.Progress($"{kills} kills: {duringCommit} within a commit, {withPrizeOwed} with a prize unclaimed, {accountChecks} accounts checked");
        }
        if (lost > 0)
            Report.Progress($"To meet the same saves and kill plans again: crash-test --seed {seed} --kills {wanted}");
        return Report.Finish(new { kills, lost, seed, accountChecks }, lost == 0);
    }

    /// <summary>Makes a save in an empty folder, and returns the digest of the save that a game then finds in it.</summary>
    public string Begin(DirectoryInfo folder)
    {
        StartingSaves.Make(folder.FullName, random);
        return Restart(folder, []);
    }

    /// <summary>Plays a game in the folder and kills it.</summary>
    /// <param name="onDisk">The digest of the save that the game will find.</param>
    public Killing Kill(DirectoryInfo folder, string onDisk) => new(folder.FullName, ++kills, onDisk, random);

    /// <summary>
    /// Takes a game from what the kill has left to the map, adds to the kill's failures whatever it finds lost or at odds,
    /// and returns the digest of the save that it found.
    /// </summary>
    public string Judge(DirectoryInfo folder, Killing killing)
    {
        var onDisk = Restart(folder, killing.Failures);
        if (onDisk != killing.Committed && onDisk != killing.UnderWay)
            killing.Failures.Add("The save is not what had been committed.");
        return onDisk;
    }

    private void KillAgainAndAgain(DirectoryInfo folder, int until)
    {
        var onDisk = Begin(folder);
        while (kills < until)
        {
            var killing = Kill(folder, onDisk);
            onDisk = Judge(folder, killing);

            var failures = killing.Failures;
            duringCommit += killing.UnderWay is null ? 0 : 1;
            lost += failures.Count > 0 ? 1 : 0;
            failures.ForEach(failure => Report.Progress($"Kill {kills}, after {killing.Commits} commits: {failure}"));
            if (random.Next(LostAccountShare) == 0)
                Array.ForEach(folder.GetFiles($"{LocalClients.AccountFile}*"), file => file.Delete());
        }
    }

    /// <summary>
    /// Takes a game from the folder to the map, and returns the digest of the save that it found; the account must then agree
    /// with the save. It runs on a copy, so that the next child meets the files just as the kill left them.
    /// </summary>
    private string Restart(DirectoryInfo folder, List<string> failures)
    {
        var copy = folder.Parent!.CreateSubdirectory($"copy-{kills}");
        foreach (var file in folder.GetFiles())
            file.CopyTo(Path.Combine(copy.FullName, file.Name));

        var found = "";
        try
        {
            using var game = new HeadlessGame(Victim.OptionsFor(copy.FullName, kills));
            found = SaveDigest.Of(DataManager.Store);
            withPrizeOwed += new Holdings().PrizesOwed > 0 ? 1 : 0;
            var auditor = new Auditor();
            auditor.Follow();
            game.ReachMap();
            auditor.CompareMemoryWithStore();
            failures.AddRange(AccountCheck.Disagreements(game));
            accountChecks++;
            failures.AddRange(auditor.Findings);
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException or StorageException)
        {
            failures.Add($"The restart did not reach the map: {failure.Message}");
        }
        failures.AddRange(copy.GetFiles("*.damaged-*").Select(file => $"A file was set aside as {file.Name}."));
        return found;
    }
}
