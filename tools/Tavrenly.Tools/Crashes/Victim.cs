using System.CommandLine;

namespace Tavrenly.Tools;

/// <summary>The child process of the crash test. It plays at random until it is killed, and tells of each commit before and after.</summary>
public static class Victim
{
    public const string VerbName = "crash-victim";

    // What the lines of its output begin with.
    public const string Starting = "starting";
    public const string Committing = "committing ";
    public const string Committed = "committed";
    public const string Failed = "failed ";

    /// <summary>So that a child whose parent has gone does not play for ever.</summary>
    private const int MostInputs = 20_000;

    public static Command Verb()
    {
        var dataDir = new Argument<string>("data-dir");
        var turn = new Argument<int>("turn");
        var seed = new Argument<int>("seed");
        var verb = new Command(VerbName) { dataDir, turn, seed };
        verb.Hidden = true;
        verb.SetAction(arguments => Play(arguments.GetRequiredValue(dataDir), arguments.GetValue(turn), arguments.GetValue(seed)));
        return verb;
    }

    /// <summary>Each turn plays some hours after the one before.</summary>
    public static HeadlessOptions OptionsFor(string dataDir, int turn) => new()
    {
        DataDir = dataDir,
        Seed = turn,
        FramesPerSecond = Autoplay.FramesPerSecond,
        UtcStart = new HeadlessOptions().UtcStart.AddHours(7 * turn),
    };

    /// <param name="seed">Chooses the game's own randomness and the inputs.</param>
    private static void Play(string dataDir, int turn, int seed)
    {
        try
        {
            PlayableTables.Of(HeadlessGame.Content);
            Console.WriteLine(Starting);
            var random = new Random(seed);
            using var game = new HeadlessGame(OptionsFor(dataDir, turn) with { Seed = random.Next(short.MaxValue) });
            var monkey = new MonkeyBot(game, random);
            Narrate();
            monkey.Restarted += Narrate;
            for (var input = 0; input < MostInputs && monkey.Auditor.Findings.Count == 0; input++)
                monkey.Act();
            monkey.Auditor.Findings.ForEach(Fail);
        }
        catch (Exception failure)
        {
            Fail(failure.ToString());
        }
    }

    private static void Fail(string reason) => Console.WriteLine(Failed + reason.ReplaceLineEndings(" "));

    private static void Narrate()
    {
        var store = DataManager.Store;
        store.Committing += () => Console.WriteLine(Committing + SaveDigest.Of(store));
        store.Committed += () => Console.WriteLine(Committed);
    }
}
