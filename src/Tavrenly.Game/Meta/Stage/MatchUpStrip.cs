using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Meta;

/// <summary>The elements of a stage's enemies, the commonest first, each with the element that beats it.</summary>
public sealed class MatchUpStrip : Component
{
    private const int MostPairs = 4;

    private readonly Lineup pairs;
    private List<Elements> enemies = [];

    public MatchUpStrip() => this.Sized(Kit.ContentWidth, 112).With(
        new Image("ui/well").Filling(),
        Kit.Text("lb_match_ups", Styles.Caption).At(0, 33),
        pairs = Kit.Row().Spaced(26).At(0, -15));

    public void Show(StageInfor stage)
    {
        enemies = [.. stage.waveInfors.Values.SelectMany(wave => wave.Candidates()).Select(enemy => enemy.element)];
        var commonest = enemies.CountBy(element => element).OrderByDescending(count => count.Value).Take(MostPairs);
        pairs.Node.DestroyChildren();
        pairs.With(commonest.Select(count => Pair(count.Key)));
    }

    /// <summary>What a troop of an element deals here on average, as a multiple of its plain damage.</summary>
    public float AverageFactor(Elements troop) => enemies.Select(enemy => ElementRules.Factor(troop, enemy)).DefaultIfEmpty(1).Average();

    private static Lineup Pair(Elements enemy) => Kit.Row(
        Kit.Icon($"tiles/{Enum.GetValues<Elements>().MaxBy(troop => ElementRules.Factor(troop, enemy)).Skin()}", 52),
        Kit.Icon("icons/arrow-right", 28),
        Kit.Icon($"elements/{enemy.Skin()}", 44)).Spaced(2);
}
