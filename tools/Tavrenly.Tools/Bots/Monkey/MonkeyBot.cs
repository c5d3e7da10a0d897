using Tavrenly.Game.Economy;

namespace Tavrenly.Tools;

/// <summary>Does to a game whatever a person can, in any order and without waiting for anything, under an <see cref="Auditor"/>.</summary>
public sealed partial class MonkeyBot
{
    public const string FleeButton = "lb_flee";

    private const int InputsRemembered = 25;
    private const int InputsBetweenComparisons = 10;
    private const int InputsPerStallCheck = 250;

    /// <summary>A reward that waits for its claim has the most to lose by a kill.</summary>
    private const int ClaimsPerKill = 80;

    private readonly HeadlessGame game;
    private readonly Random random;
    private readonly StallWatch stalls;
    private readonly Queue<string> latest = new();
    private readonly (int Weight, Func<string> Do)[] anywhere, inFight;
    private int inputs;

    /// <param name="game">Just started, with no frame run yet.</param>
    public MonkeyBot(HeadlessGame game, Random random)
    {
        (this.game, this.random) = (game, random);
        stalls = new StallWatch(game, random);
        (int, Func<string>)[] mischief =
        [
            (80, TapAnywhere), (50, DragAnywhere), (50, TurnWheel), (25, TypeSomething), (70, PressBack), (8, Pause),
            (6, Resize), (6, JumpClock), (3, ToggleConnection), (1, Restart), (1, Kill),
        ];
        anywhere = [(620, TapButton), (70, DoubleTapButton), (15, HoldButton), .. mischief];
        inFight = [(300, Move), (200, SwapAnyTiles), (150, TapTile), (250, TapButton), (30, DoubleTapButton), .. mischief];
        Follow();
    }

    /// <summary>Raised at each restart, before the new game's first frame.</summary>
    public event Action? Restarted;

    public Auditor Auditor { get; } = new();

    public HashSet<Type> PopupsSeen { get; } = [];

    /// <summary>The last inputs, oldest first.</summary>
    public IEnumerable<string> Latest => latest;

    /// <summary>One input, and the time that passes after it.</summary>
    /// <exception cref="TimeoutException">The game has stalled.</exception>
    public void Act()
    {
        var place = game.TopPopup?.Node.Name ?? Scenes.Active;
        var input = game.TopPopup is ClaimBox && OneIn(ClaimsPerKill) ? Kill : Draw(StallWatch.Fight is null ? anywhere : inFight);
        latest.Enqueue($"{game.SecondsPlayed:0.00} s, {place}: {input()}");
        if (latest.Count > InputsRemembered)
            latest.Dequeue();

        // Half of all inputs follow at once, into whatever the last one has set moving.
        game.Run(Draw([(500, 0), (250, 0.15), (225, 0.6), (22, 2), (3, 6)]));
        if (++inputs % InputsBetweenComparisons == 0)
            Auditor.CompareMemoryWithStore();
        if (OneIn(InputsPerStallCheck))
            CheckForStall();
    }

    /// <inheritdoc cref="StallWatch.FindWayOn"/>
    public void CheckForStall()
    {
        game.Game.Clients.Account.Fails = null;
        stalls.FindWayOn();
    }

    private void Follow()
    {
        Auditor.Follow();
        World.Current.FrameCommitted += () =>
        {
            if (game.TopPopup is { } popup)
                PopupsSeen.Add(popup.GetType());
        };
    }

    private bool OneIn(int times) => random.Next(times) == 0;

    private T Draw<T>(ReadOnlySpan<(int Weight, T Value)> choices)
    {
        var total = 0;
        foreach (var choice in choices)
            total += choice.Weight;
        var index = 0;
        for (var roll = random.Next(total); roll >= choices[index].Weight; index++)
            roll -= choices[index].Weight;
        return choices[index].Value;
    }
}
