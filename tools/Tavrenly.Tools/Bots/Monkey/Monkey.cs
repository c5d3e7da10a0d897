/*
 * Plays the game at random until the wanted number of inputs is made, and fails the run if an
 * error or stall was found. Run gives each round a seed and a temporary folder of its own;
 * PlayRound makes a save there, drives a headless game through a MonkeyBot, and adds the outcome
 * to counters that the rounds share. A round ends at its input limit, at its first fault or
 * finding, or at an exception, and the next seed then takes over.
 */
using System.CommandLine;

namespace Tavrenly.Tools;

/// <summary>The verb that plays at random, in rounds that each begin on a save of their own.</summary>
public sealed class Monkey
{
    private const int InputsPerRound = 2500;

    /// <summary>Drawing is slow without a window, but it has faults of its own to find.</summary>
    private const int InputsPerPicture = 2000;

    /// <summary>The slow rates put into one frame what would else be apart.</summary>
    private static readonly int[] FrameRates = [15, 15, 20, 20, 30, 60];

    private readonly HashSet<Type> popupsSeen = [];
    private int inputs, errors, stalls, commits;

    public static Command Verb()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same inputs.", DefaultValueFactory = _ => 1 };
        var inputs = new Option<int>("--inputs") { Description = "How many inputs to make.", DefaultValueFactory = _ => 20_000 };
        var verb = new Command("monkey", "Plays at random, watching for errors, stalls and impossible goods.") { seed, inputs };
        verb.SetAction(arguments => new Monkey().Run(arguments.GetValue(seed), arguments.GetValue(inputs)));
        return verb;
    }

    private int Run(int seed, int wanted)
    {
        // Each round's seed follows from the last, so that a round that failed can be played again by itself.
        for (; inputs < wanted; seed = new Random(seed).Next())
        {
            var folder = Directory.CreateTempSubdirectory("tavrenly-");
            try
            {
                // The limit counts the inputs of all rounds: with 4800 made and 5000 wanted, this
                // round stops at 5000, not at 7300.
                PlayRound(seed, folder.FullName, Math.Min(inputs + InputsPerRound, wanted));
            }
            finally
            {
                folder.Delete(recursive: true);
            }
            Report.Progress($"{inputs} inputs, {commits} commits audited, {popupsSeen.Count} popups seen");
        }

        if (PopupCatalogue.All.Except(popupsSeen).ToList() is [_, ..] unseen)
            Report.Progress($"Not seen: {string.Join(", ", unseen.Select(popup => popup.Name))}.");
        return Report.Finish(new { inputs, errors, stalls, popupsSeen = popupsSeen.Count }, errors + stalls == 0);
    }

    private void PlayRound(int seed, string dataDir, int until)
    {
        // One generator feeds the save, the game's seed, the frame rate and the bot, in that
        // order, so adding or moving a draw changes what a seed plays.
        var random = new Random(seed);
        StartingSaves.Make(dataDir, random);
        using var game = new HeadlessGame(new HeadlessOptions
        {
            DataDir = dataDir,
            Seed = random.Next(short.MaxValue),
            FramesPerSecond = random.GetItems(FrameRates, 1)[0],
            ThrowsOnFault = false,
        });
        var monkey = new MonkeyBot(game, random);
        string? stall = null;
        try
        {
            while (inputs < until && game.Log.Faults.Count + monkey.Auditor.Findings.Count == 0)
            {
                inputs++;
                monkey.Act();
                if (random.Next(InputsPerPicture) == 0)
                    game.SavePng(Path.Combine(dataDir, "screen.png"));
            }
            // The bot's own checks are left to chance, so a short round may have had none before
            // this one.
            monkey.CheckForStall();
        }
        catch (TimeoutException timeout)
        {
            stall = timeout.Message;
        }
        catch (Exception crash)
        {
            // A crash joins the faults, to be counted and printed with them, while a timeout
            // counts as a stall.
            game.Log.Faults.Add(crash.ToString());
        }

        // A message repeated within a round counts as one error.
        List<string> faults = [.. game.Log.Faults.Concat(monkey.Auditor.Findings).Distinct()];
        errors += faults.Count;
        stalls += stall is null ? 0 : 1;
        commits += monkey.Auditor.Commits;
        popupsSeen.UnionWith(monkey.PopupsSeen);
        if (faults.Count == 0 && stall is null)
            return;
        foreach (var line in monkey.Latest.Concat(faults).Append(stall).OfType<string>())
            Report.Progress(line);
        Report.Progress($"To see it again: monkey --seed {seed} --inputs {InputsPerRound}");
    }
}
