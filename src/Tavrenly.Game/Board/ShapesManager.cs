using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Board;

/// <summary>The board of a battle. It stands in world space and brings its own frame and tiles.</summary>
public sealed partial class ShapesManager : Component
{
    /// <summary>The centre of the cell in row 0 and column 0.</summary>
    public static readonly Vector2 TopLeft = new(-2.58f, 1.3f);
    public static readonly Vector2 CandySize = new(0.86f);

    /// <summary>From the start of a move until it has been undone or handed to the battle.</summary>
    private bool isMoving;

    /// <summary>The board lifts a lock by itself only if it set it, and the battle has not taken over since.</summary>
    private bool ownsLock;

    public ShapesManager() => Layout();

    /// <summary>The battle locks the board by setting this, and hands it back with <see cref="EventID.ENEMY_COMPLETE_TURN"/>.</summary>
    public GameState state
    {
        get;
        set
        {
            (field, ownsLock) = (value, false);
            if (value != GameState.SelectionStarted)
                Select(null);
        }
    } = GameState.ChangingWave;

    public bool AcceptsInput => state is GameState.None or GameState.SelectionStarted;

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

    // A cascade can outlast a defeat and the revive, and the player must not reach into it.
    private void OnEnemyCompleteTurn()
    {
        if (isMoving)
            Lock(GameState.Animating);
        else
            state = GameState.None;
    }

    private void Lock(GameState lockedState)
    {
        state = lockedState;
        ownsLock = true;
    }

    private void Unlock()
    {
        if (ownsLock)
            state = GameState.None;
    }
}
