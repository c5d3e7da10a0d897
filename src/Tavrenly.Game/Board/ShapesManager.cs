using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Board;

/// <summary>The board of a battle. It stands in world space and brings its own frame and tiles.</summary>
public sealed partial class ShapesManager : Component
{
    /// <summary>The centre of the cell in row 0 and column 0.</summary>
    public static readonly Vector2 TopLeft = new(-2.58f, 1.3f);
    public static readonly Vector2 CandySize = new(0.86f);

    public ShapesManager() => Layout();

    /// <summary>What the board is doing. The battle locks it by setting this, and hands it back with <see cref="EventID.ENEMY_COMPLETE_TURN"/>.</summary>
    public GameState state
    {
        get;
        set
        {
            field = value;
            if (value != GameState.SelectionStarted)
                Select(null);
        }
    } = GameState.ChangingWave;

    /// <summary>From the start of a move until it has been undone or handed to the battle.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>On the player's turn, as the battle says, and while the board is not busy with tiles of its own.</summary>
    public bool AcceptsInput => Battle.IsPlayersTurn && state is GameState.None or GameState.SelectionStarted;

    public ShapesArray shapes { get; private set; } = new();

    /// <summary>The tiles to come: a queue for each column, row 0 first.</summary>
    public ShapesArray shapesSupport { get; private set; } = new(Constants.RowsSupport, Constants.ColumnsSupport);

    private static MainBattleController Battle => MainBattleController.Instance;

    private static MusicManager Audio => GameController.Instance.musicManager;

    public static Vector2 PositionOf(int row, int column) => TopLeft + new Vector2(column, -row) * CandySize;

    public static Vector2 PositionOf(Shape shape) => PositionOf(shape.Row, shape.Column);

    protected override void Awake() => this.RegisterListener(EventID.ENEMY_COMPLETE_TURN, _ => OnEnemyCompleteTurn());

    protected override void Start()
    {
        PrepareArt();
        InitializeCandyAndSpawnPositions();
        StartCheckForPotentialMatches();
    }

    // A cascade can outlast a defeat and the revive, and goes on to its end.
    private void OnEnemyCompleteTurn() => state = IsMoving ? GameState.Animating : GameState.None;

    /// <summary>Asks the battle for the board, to play out a move or a new deal.</summary>
    private bool Lock(GameState lockedState)
    {
        if (!Battle.BeginResolving())
            return false;
        state = lockedState;
        return true;
    }

    /// <summary>Gives the move back, unless the battle has taken over meanwhile.</summary>
    private void Unlock()
    {
        if (Battle.EndResolving())
            state = GameState.None;
    }
}
