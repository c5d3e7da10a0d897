namespace Tavrenly.Game.Board;

/// <summary>The board of a battle. It stands in world space and brings its own frame and tiles.</summary>
public sealed partial class ShapesManager : Component
{
    /// <summary>The battle locks the board by setting this, and hands it back with <see cref="EventID.ENEMY_COMPLETE_TURN"/>.</summary>
    public GameState state { get; set; } = GameState.ChangingWave;

    protected override void Awake() => this.RegisterListener(EventID.ENEMY_COMPLETE_TURN, _ => state = GameState.None);
}
