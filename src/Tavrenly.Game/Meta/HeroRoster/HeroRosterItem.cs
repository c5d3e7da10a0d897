namespace Tavrenly.Game.Meta;

/// <summary>A hero's card for display only: it has no states, and a tap leads nowhere.</summary>
public sealed class HeroRosterItem : Component
{
    private readonly HeroCardFace face = new();
    private OwnedHero? hero;

    public HeroRosterItem() => Kit.Tappable(this.Sized(face.Node.Size).With(face), OnClick);

    public void Init(DataHeroInInventory? dataHero)
    {
        hero = OwnedHero.Of(dataHero) ?? hero;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (hero is not null)
            face.Show(hero, OwnedHero.TeamNumberOf(hero.Record), "lb_hero_item_level");
    }

    public void OnClick() => Log.Info($"HeroRosterItem OnClick {hero?.Infor.ID}");
}
