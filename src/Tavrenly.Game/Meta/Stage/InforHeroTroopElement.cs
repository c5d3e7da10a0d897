namespace Tavrenly.Game.Meta;

/// <summary>A member of the team with the troop that it leads.</summary>
public sealed partial class InforHeroTroopElement : Component
{
    // Average damage factors beyond which a hero is worth pointing out.
    private const float StrongFrom = 1.3f;
    private const float WeakUpTo = 0.8f;

    private HeroInfor? _heroInfor;

    public InforHeroTroopElement() => Layout();

    /// <summary>Shows a member, or an empty place for none and for one whose hero the tables do not know.</summary>
    public void Init(DataHeroInInventory? dataHero)
    {
        var game = GameController.Instance;
        _heroInfor = dataHero is null ? null : game.heroesDatabase.GetHeroByID(dataHero.IDHero);
        filled.SetActive(_heroInfor is not null);
        emptyMark.SetActive(_heroInfor is null);
        if (dataHero is null || _heroInfor is not { } hero)
            return;

        txtName.Text = hero.name;
        txtLevel.Text = $"Lvl {dataHero.BaseHeroInfor.level}";
        txtPower.Text = $"{Utilities.GetHeroPower(dataHero)}";
        imgAvatar.Sprite = hero.icon;
        imgBG.Sprite = hero.BG;
        imgFrame.Sprite = Art.Get($"ui/frame@{hero.element.Skin()}");
        imgShape.Sprite = Art.Get($"elements/{hero.element.Skin()}");
        imgStars.Count = hero.star;
        imgAsens.Show(hero.star, dataHero.BaseHeroInfor.ascension);

        if (game.troopsDatabase.GetTroopByID(dataHero.IDTroop) is not { } troop)
            return;
        imgAvatarTroop.Sprite = troop.avatar;
        imgBGTroop.Sprite = Art.Get($"cards/{troop.element.Skin()}");
        imgStarsTroop.Count = troop.star;
    }

    /// <summary>Marks the hero as strong or weak against the stage, where it is clearly one of them.</summary>
    public void ShowMatchUp(MatchUpStrip stage)
    {
        var factor = _heroInfor is null ? 1 : stage.AverageFactor(_heroInfor.element);
        strongTag.SetActive(factor >= StrongFrom);
        weakTag.SetActive(factor <= WeakUpTo);
    }
}
