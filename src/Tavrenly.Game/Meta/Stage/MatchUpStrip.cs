namespace Tavrenly.Game.Meta;

/// <summary>The elements of a stage's enemies, the commonest first, each with the element that beats it.</summary>
public sealed class MatchUpStrip : Component
{
    private readonly Lineup pairs;
    private List<Elements> enemies = [];

    public MatchUpStrip() => this.Sized(Kit.ContentWidth, 112).With(
        new Image("ui/well").Filling(),
        Kit.Text("lb_match_ups", Styles.Caption).At(0, 33),
        pairs = Kit.Row().At(0, -15));

    public void Show(StageInfor stage)
    {
        enemies = [.. stage.waveInfors.Values.SelectMany(wave => wave.Candidates()).Select(enemy => enemy.element)];
        var elements = enemies.CountBy(element => element).OrderByDescending(count => count.Value).Select(count => count.Key).ToList();
        pairs.Node.DestroyChildren();
        pairs.Spaced(elements.Count > 3 ? 12 : 44).With(elements.Select(enemy => Pair(enemy, elements.Count > 4 ? 40 : 52)));
    }

    /// <summary>What a troop of an element deals here on average, as a multiple of its plain damage.</summary>
    public float AverageFactor(Elements troop) => enemies.Select(enemy => FACTOR).DefaultIfEmpty(1).Average();

    private static Lineup Pair(Elements enemy, float size) => Kit.Row(
        Kit.Icon($"tiles/{COUNTER.Skin()}", size),
        Kit.Icon("icons/arrow-right", size * 0.55f),
        Kit.Icon($"elements/{enemy.Skin()}", size * 0.85f)).Spaced(2);
}
