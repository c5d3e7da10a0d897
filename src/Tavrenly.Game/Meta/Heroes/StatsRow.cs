namespace Tavrenly.Game.Meta;

/// <summary>Attack, defence and health on three plates, each with room for a gain.</summary>
public sealed class StatsRow : Component
{
    private const float Height = 88;
    private const float Spacing = 10;

    private readonly List<(Label Value, Label Gain)> cells = [];

    public StatsRow()
    {
        Node.Attach(new Lineup(Axis.Horizontal) { Spacing = Spacing });
        foreach (var (icon, name) in HeroStats.Kinds)
        {
            var (value, gain) = (Kit.Text("", Styles.Number), Kit.Text("", Styles.Label.OfSize(21)));
            cells.Add((value, gain));
            Node.Add(Kit.Box((Kit.ContentWidth - 2 * Spacing) / HeroStats.Kinds.Count, Height,
                new Image("ui/plate").Filling(),
                Kit.Row(Kit.Icon(icon, 32), Kit.Text(name, Styles.Caption)).Spaced(6).At(0, 20),
                Kit.Row(value, gain).Spaced(6).At(0, -14)));
        }
    }

    public void Show(HeroStats stats) => Write(kind => (HeroText.Whole(stats[kind]), ""));

    /// <summary>The present stats, and the gains that a level-up would bring.</summary>
    public void ShowPreview(HeroGrowth growth) => Write(kind =>
    {
        var (before, _, gain) = growth.Shown(kind);
        return ($"{before}", HeroText.Preview(gain));
    });

    /// <summary>The stats that a level-up or an ascension has led to, and the gains.</summary>
    public void ShowResult(HeroGrowth growth) => Write(kind =>
    {
        var (_, after, gain) = growth.Shown(kind);
        return (HeroText.Green(after), HeroText.Result(gain));
    });

    private void Write(Func<int, (string Value, string Gain)> texts)
    {
        foreach (var (kind, (value, gain)) in cells.Index())
        {
            (value.Text, gain.Text) = texts(kind);
            gain.SetActive(gain.Text.Length > 0);
        }
    }
}
