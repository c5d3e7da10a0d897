namespace Tavrenly.Game.Meta;

/// <summary>Every owned hero as a card, in a scrolling well. It tells the cards which of them are in view.</summary>
public sealed class HeroList : Component
{
    private const int Columns = 4;

    private readonly List<InforHeroElement> cards = [];
    private readonly Grid grid = Kit.Grid(Columns);
    private readonly ScrollView view;

    public HeroList(float height) => Node.Sized(Kit.ContentWidth, height).With(Kit.Scroll(out view, Kit.ContentWidth, height, grid));

    public IReadOnlyList<InforHeroElement> Cards => cards;

    /// <summary>Lists the inventory from its top, giving each card the state that <paramref name="stateOf"/> chooses.</summary>
    public void Show(bool canShowTeam, Func<DataHeroInInventory, StateInforHeroElement> stateOf)
    {
        var heroes = OwnedHero.All;
        foreach (var card in cards)
            card.IsInView = false;
        while (cards.Count > heroes.Count)
        {
            cards[^1].Hidden().Node.Destroy();
            cards.RemoveAt(cards.Count - 1);
        }
        while (cards.Count < heroes.Count)
            cards.Add(grid.Node.Add(new InforHeroElement { IsInView = false }));

        foreach (var (card, hero) in cards.Zip(heroes))
        {
            card.Init(hero, canShowTeam);
            card.SetStage(stateOf(hero));
            card.SetTickEdit(false);
        }
        view.ScrollToStart();
        RevealCards();
    }

    protected override void LateUpdate() => RevealCards();

    // A row beyond each edge is kept ready, so that its pictures are made before it scrolls in.
    private void RevealCards()
    {
        var pitch = HeroCardFace.Height + grid.Spacing;
        var first = ((int)(view.Distance / pitch) - 1) * Columns;
        var end = ((int)((view.Distance + Node.Size.Y) / pitch) + 2) * Columns;
        for (var i = 0; i < cards.Count; i++)
            cards[i].IsInView = i >= first && i < end;
    }
}
