using Tavrenly.Game.Battle;
using Tavrenly.Game.Meta;

namespace Tavrenly.Tools;

/// <summary>Proves that the game can still be played on from where it stands, by doing so. Its checks throw when it cannot.</summary>
public sealed class StallWatch(HeadlessGame game, Random random)
{
    // In game seconds, and far beyond the longest show or enemy turn.
    private const double LongestTurn = 90;
    private const double LongestWayOn = 240;
    private const double GlanceSeconds = 0.4;

    /// <summary>Back mostly leads out, so a button gets its chance only after this many tries.</summary>
    private const int BacksPerButton = 4;

    private readonly Dictionary<(BaseBox? Popup, string Button), int> taps = [];

    /// <summary>The battle, while it is being fought.</summary>
    public static MainBattleController? Fight =>
        Singleton<MainBattleController>.OrNone is { Outcome: BattleOutcome.Undecided } battle && !SceneFade.IsRunning ? battle : null;

    private bool IsUncovered => !SceneFade.IsRunning && !game.IsAdShowing
        && !World.Current.SceneRoot.Children.Any(node => node.ActiveSelf && node.Get<BaseBox>() is not null);

    /// <summary>Waits for the player's turn, and gives the moves on the board: none if the fight has ended meanwhile.</summary>
    /// <exception cref="TimeoutException">The board stays locked, or has no move.</exception>
    public List<BoardMove> AwaitTurn()
    {
        List<BoardMove> moves = [];
        game.WaitUntil(IsOver, LongestTurn, "the board to take a move");
        return moves;

        bool IsOver() => Fight is not { } battle
            || (battle is { shapesManager: { AcceptsInput: true } board, lsEnemyCurrent: [_, ..] }
                && (moves = BoardMove.AllOn(board.shapes)).Count > 0);
    }

    /// <summary>Goes by Back and by buttons until the board has taken a move, or the map has opened a stage. Fleeing does not count.</summary>
    /// <exception cref="TimeoutException">Nothing leads there.</exception>
    public void FindWayOn()
    {
        taps.Clear();
        var deadline = game.SecondsPlayed + LongestWayOn;
        for (var tries = 1; !TryPlayOn(tries); tries++)
        {
            if (game.SecondsPlayed > deadline)
                throw new TimeoutException($"Neither Back nor a button leads on from {game.TopPopup?.Node.Name ?? Scenes.Active}.");
            game.Run(GlanceSeconds);
        }
    }

    private bool TryPlayOn(int tries)
    {
        if (IsUncovered && Fight is not null)
            return TryMove();
        if (IsUncovered && Scenes.Active == Context.SceneName.MAP_SCENE)
            return TryOpenStage();

        if (tries % BacksPerButton != 0)
            game.Back();
        else
            TapAny(game.FindAll<Button>().Where(button => button.Node.Name != MonkeyBot.FleeButton));
        return false;
    }

    private bool TryMove()
    {
        if (AwaitTurn() is not [_, ..] moves)
            return false;
        moves[random.Next(moves.Count)].Play(game);
        return Fight is { shapesManager.AcceptsInput: false };
    }

    private bool TryOpenStage()
    {
        TapAny(game.FindAll<Button>().Where(button => button.Node.Get<StageItem>() is not null || button.Node.Name == "lb_menu_map"));
        return game.TopPopup is StageInforBox;
    }

    /// <summary>The one that this search has tried least, so that it cannot miss the way out by bad luck.</summary>
    private void TapAny(IEnumerable<Button> buttons)
    {
        var chosen = buttons.Where(button => button.Interactable)
            .OrderBy(button => taps.GetValueOrDefault(KeyOf(button))).ThenBy(_ => random.Next())
            .FirstOrDefault(HeadlessGame.CanReach);
        if (chosen is null)
            return;
        taps[KeyOf(chosen)] = 1 + taps.GetValueOrDefault(KeyOf(chosen));
        game.TapAt(chosen.Node.Position);

        (BaseBox?, string) KeyOf(Button button) => (game.TopPopup, button.Node.Name);
    }
}
