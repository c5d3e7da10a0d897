using Tavrenly.Game.Battle;
using Tavrenly.Game.Board;

namespace Tavrenly.Tools;

/// <summary>Plays the battle that is on the screen. It reads the game's state, but acts through the pointer alone.</summary>
public sealed partial class BattleBot(HeadlessGame game, int seed = 0)
{
    /// <summary>Game seconds. No cascade, enemy turn and change of wave together come near it.</summary>
    private const double LongestWait = 90;
    private const double CastSeconds = 1.5;
    private const int MostActions = 3000;

    private readonly Random random = new(seed);

    /// <summary>Plays any legal move and casts as soon as it can, where a sensible player would choose.</summary>
    public bool IsCareless { get; init; }

    /// <summary>Runs before every frame that the bot spends waiting for its turn.</summary>
    public Action? WhileWaiting { get; init; }

    /// <summary>The pause before each move, which gives a battle the length that it has for a person.</summary>
    public double ThinkSeconds { get; init; }

    public int Moves { get; private set; }

    public int Casts { get; private set; }

    private static MainBattleController Battle => MainBattleController.Instance;

    /// <summary>Plays until the battle is won or lost, and leaves the dialog that follows to the caller.</summary>
    /// <exception cref="TimeoutException">The battle stalled, or it never ends.</exception>
    public BattleOutcome Play()
    {
        game.WaitForScene(Context.SceneName.BATTLE_SCENE);
        for (var actions = 0; Battle.Outcome == BattleOutcome.Undecided; actions++)
        {
            if (actions == MostActions)
                throw new TimeoutException($"The battle is still undecided after {Moves} moves.");
            Act();
        }
        return Battle.Outcome;
    }

    /// <summary>Waits for the player's turn, and makes one cast or one move.</summary>
    public void Act()
    {
        var battle = Battle;
        var board = battle.shapesManager;
        WaitFor(() => board.AcceptsInput && battle.lsEnemyCurrent.Count > 0 && HitArea.At(board.Node.Position) is null, "the player's turn");
        if (battle.Outcome != BattleOutcome.Undecided)
            return;

        if (battle.lsHeroPlayer.Find(hero => hero.IsReady && (IsCareless || IsWorthCasting(hero))) is { } caster)
        {
            Cast(caster);
        }
        else if (BoardMove.AllOn(board.shapes) is [_, ..] moves)
        {
            Moves++;
            game.Run(ThinkSeconds);
            (IsCareless ? moves[random.Next(moves.Count)] : moves.MaxBy(Worth)!).Play(game);
        }
        else
        {
            var deadBoard = board.shapes;
            WaitFor(() => board.shapes != deadBoard, "a new board");
        }
    }

    private void Cast(Hero hero)
    {
        if (!IsCareless && Battle.lsEnemyCurrent.MinBy(enemy => enemy.currentHP) is { } weakest && weakest != Battle.enemyTarget)
            game.TapAt(weakest.Node.Position);

        Casts++;
        game.Tap(hero.btHero);
        if (!IsCareless)
            game.Run(CastSeconds);
    }

    private void WaitFor(Func<bool> condition, string what)
    {
        var battle = Battle;
        game.WaitUntil(IsOver, LongestWait, $"{what} in wave {battle._waveCurrent + 1}");

        bool IsOver()
        {
            WhileWaiting?.Invoke();
            return battle.Outcome != BattleOutcome.Undecided || condition();
        }
    }
}
