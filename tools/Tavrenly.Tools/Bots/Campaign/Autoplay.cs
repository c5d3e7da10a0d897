/*
 * Defines the autoplay command, which has a CampaignBot play a headless game and turns the outcome
 * into an exit code. The verb checks and binds the options, then hands them to Run. Run builds the
 * game, the journal and the bots, plays until the goal is met or the bot gives up, and reports the
 * journal's figures even when play broke off.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Tavrenly.Tools;

/// <summary>The verb that has a bot play the game from the entry scene.</summary>
public static class Autoplay
{
    /// <summary>The rules do not depend on the frame rate, and nobody is watching.</summary>
    public const int FramesPerSecond = 20;

    private const int LogLinesShown = 15;

    public static Command Verb()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
        var stages = new Option<int?>("--stages") { Description = "Play until this many stages are cleared." };
        var campaign = new Option<bool>("--campaign") { Description = "Play until the last boss has fallen." };
        var dataDir = new Option<string?>("--data-dir") { Description = "Keep the save here, and go on with one that is there." };
        var verb = new Command("autoplay", "A bot plays on a virtual clock, by pointer and Back key only.") { seed, stages, campaign, dataDir };
        verb.Validators.Add(result =>
        {
            // The two sides must differ: both options given, or neither, makes them equal and adds
            // the error.
            var hasStages = result.GetResult(stages) is not null;
            if (hasStages == result.GetValue(campaign))
                result.AddError("Give either --stages or --campaign.");
        });
        // With --campaign there is no count, so int.MaxValue stands for every stage; CampaignBot
        // and the exit check each cap it at the number that exist.
        verb.SetAction(arguments => Run(
            new HeadlessOptions { Seed = arguments.GetValue(seed), DataDir = arguments.GetValue(dataDir), FramesPerSecond = FramesPerSecond },
            arguments.GetValue(stages) ?? int.MaxValue));
        return verb;
    }

    private static int Run(HeadlessOptions options, int stages)
    {
        var wall = Stopwatch.StartNew();
        using var game = new HeadlessGame(options);
        var journal = new Journal(Report.Progress);
        var errors = 0;
        try
        {
            new CampaignBot(game, journal, new BattleBot(game, options.Seed) { ThinkSeconds = CampaignBot.ThinkSeconds }).PlayUntil(stages);
            game.Quit();
            errors = game.Log.Faults.Count;
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            // A failure counts as one error at least, even if the log holds no fault, so a run
            // that broke off cannot pass.
            errors = Math.Max(1, game.Log.Faults.Count);
            foreach (var line in game.Log.Lines.TakeLast(LogLinesShown))
                Report.Progress(line);
            Report.Progress($"Day {journal.Day}: {failure}");
        }

        journal.Summarise();
        var figures = new
        {
            stagesCleared = journal.StagesCleared,
            stagesTotal = journal.StagesTotal,
            battles = journal.Battles.Count,
            defeats = journal.Defeats,
            gameDays = journal.Day,
            gameSeconds = Math.Round(game.SecondsPlayed),
            wallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 2),
            errors,
        };
        // Running out of days throws nothing, so the stages are checked as well: --stages 500 on a
        // road of 60 needs 60.
        return Report.Finish(figures, errors == 0 && journal.StagesCleared >= Math.Min(stages, journal.StagesTotal));
    }
}
