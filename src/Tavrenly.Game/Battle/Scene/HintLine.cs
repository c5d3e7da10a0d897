namespace Tavrenly.Game.Battle;

/// <summary>The line at the foot of the screen that says whose turn it is and what can be done.</summary>
public sealed class HintLine : Component
{
    private readonly Label text = Kit.Text("", Styles.Label with { Size = 21, Color = Palette.Soft }, 400, 30);
    private string shownKey = "";

    public HintLine() => Node.With(Flourish(-1), text, Flourish(1));

    public void Follow(MainBattleController battle)
    {
        var key = KeyFor(battle) ?? shownKey;
        if (key == shownKey)
            return;
        shownKey = key;
        text.Text = Localization.Get(key);
        text.Faded(0).FadeTo(1, 0.25f);
    }

    /// <summary>Nothing while the tiles move or the enemies only count down, which keeps the line from flickering.</summary>
    private static string? KeyFor(MainBattleController battle) => battle switch
    {
        { Outcome: BattleOutcome.Won } => "lb_hint_won",
        { Outcome: BattleOutcome.Lost } => "lb_hint_lost",
        { IsWaveComing: true } => "lb_hint_wave",
        { lsEnemyCurrent: [] } => "lb_hint_cleared",
        { shapesManager.IsRebuilding: true } => "lb_hint_rebuild",
        { Phase: TurnPhase.Enemies } when IsThreatened(battle) => "lb_hint_enemies",
        { Phase: TurnPhase.Enemies or TurnPhase.Resolving } => null,
        _ when battle.lsHeroPlayer.Exists(static hero => hero.IsReady) => "lb_hint_cast",
        _ when IsThreatened(battle) => "lb_hint_threat",
        _ => "lb_hint_match",
    };

    private static bool IsThreatened(MainBattleController battle) => battle.lsEnemyCurrent.Exists(static enemy => enemy.CanAttack());

    private static Image Flourish(int side) => new Image("battle/flourish").Sized(140, 20).At(side * 272, 0).Rotated(side < 0 ? 0 : 180);
}
