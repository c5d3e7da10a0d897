/*
 * Keeps a fixed set of card slots, made once, and refills them from the current team at each Show,
 * so a change to the team appears only after another call.
 */
namespace Tavrenly.Game.Meta;

/// <summary>The team's five cards side by side in a well.</summary>
public sealed class TeamRow : Component
{
    private const float CardScale = 0.84f;

    private readonly InforHeroElement[] slots = [.. Enumerable.Range(0, DataHeroes.TeamSize).Select(_ => new InforHeroElement())];

    public TeamRow() => Node.Sized(Kit.ContentWidth, HeroCardFace.Height * CardScale + 20).With(
        new Image("ui/well").Filling(),
        Kit.Row(slots.Select(slot => Kit.Resized(slot, CardScale))).Spaced(2));

    public IReadOnlyList<InforHeroElement> Slots => slots;

    public void Show(StateInforHeroElement state)
    {
        var team = OwnedHero.Team;
        foreach (var (index, slot) in slots.Index())
        {
            // Slots follow the inventory list's order, not indexInTeam; with three members, the
            // last two slots get null.
            slot.Init(team.ElementAtOrDefault(index), canShowTeam: false);
            slot.SetStage(state);
            slot.SetTickEdit(false);
        }
    }
}
