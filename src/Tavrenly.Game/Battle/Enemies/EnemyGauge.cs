namespace Tavrenly.Game.Battle;

/// <summary>What hangs from an enemy's feet: its element, its bars, its countdown and its statuses. No figure covers it.</summary>
public sealed class EnemyGauge : Component
{
    private const int HealthHeight = 28;
    private const int ManaHeight = 22;
    private const int ManaDrop = 18;

    /// <summary>The countdown's dial swells by this much when the next turn is an attack.</summary>
    private const float UrgentScale = 1.5f;

    private readonly Bar health;
    private readonly Bar? mana;
    private readonly Image calm, urgent;
    private readonly Label txtTurn;
    private readonly Node dial;

    /// <param name="isCrowded">Narrower, to keep clear of a neighbour that stands close.</param>
    public EnemyGauge(Elements element, TypeEnemy rank, bool isCrowded)
    {
        var (width, badge) = rank switch
        {
            TypeEnemy.Boss => (196, 48),
            TypeEnemy.MiniBoss => (150, 44),
            _ => isCrowded ? (76, 32) : (98, 37),
        };
        var badgeX = width / 2f + badge / 2f - 12;
        var (barY, badgeY) = rank == TypeEnemy.Enemy ? (-13, -13) : (-7, -14);
        var dialReach = badge * UrgentScale / 2;
        var bottom = MathF.Min(badgeY - dialReach, barY - HealthHeight / 2f);
        if (rank != TypeEnemy.Enemy)
        {
            mana = Node.Add(new Bar(Bar.Mana, width - 6, ManaHeight, gold: true).At(0, barY - ManaDrop));
            bottom = MathF.Min(bottom, barY - ManaDrop - ManaHeight / 2f);
        }

        var (low, high) = (new Vector2(-badgeX - dialReach, bottom), new Vector2(badgeX + dialReach, barY + HealthHeight / 2f));
        Node.Add(new Node("TapArea").Sized(high - low).At((low + high) / 2)).Attach(Tap = new Button());

        Node.Having(new SortingGroup(SortingLayer.Interface)).With(
            health = new Bar(Bar.Danger, width, HealthHeight, gold: true).At(0, barY),
            Kit.Icon($"elements/{element.Skin()}", badge).At(-badgeX, badgeY),
            dial = new Node("Countdown").At(badgeX, badgeY).With(
                calm = Kit.Icon("battle/dial", badge),
                urgent = Kit.Icon("battle/dial-urgent", badge * UrgentScale).Hidden().Pulsing(1.14f),
                txtTurn = Kit.Text("", Styles.Label.OfSize(badge * 0.58f)).At(0, 1)),
            StatusTray = StatusEffect.Tray(4, Align.End).At(0, barY + 12 + StatusEffect.Size));
        health.Text.Sized(width - 24, HealthHeight).Style = Styles.Small.OfSize(18);
        mana?.Prepare(Bar.Full);
    }

    public Lineup StatusTray { get; }

    /// <summary>Takes a tap anywhere on the bars and badges, the swollen dial included. It lies over every figure, as they do.</summary>
    public Button Tap { get; }

    public void Show(Enemy enemy)
    {
        health.ShowWithLoss(enemy.HealthShare);
        health.Text.Text = MathF.Ceiling(enemy.currentHP).ToString("0");
        if (mana is not null)
            (mana.Fill.FillAmount, mana.Fill.Sprite) = (enemy.ManaShare, Art.Get(enemy.IsFullMana() ? Bar.Full : Bar.Mana));

        var turns = enemy.currentTurn.ToString();
        if (txtTurn.Text.Length > 0 && txtTurn.Text != turns)
            dial.Scaled(1.5f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        txtTurn.Text = turns;
        urgent.SetActive(enemy.currentTurn <= 1);
        calm.SetActive(enemy.currentTurn > 1);
    }
}
