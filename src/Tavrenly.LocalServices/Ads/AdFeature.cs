namespace Tavrenly.LocalServices;

/// <summary>What a house advertisement shows.</summary>
internal sealed record AdFeature(string Kind, string Title, string Body, Sprite Figure, Sprite Scenery, int Stars = 0)
{
    private static readonly string[] Tips = ["troops", "bonus", "combo", "mana", "team", "trainers"];

    /// <summary>Featured heroes and tips by turns, without end. A tip is told by a hero as well.</summary>
    public static AdFeature Page(int number)
    {
        var (index, turn) = Math.DivRem(number, 2);
        if (turn == 0)
        {
            var hero = HeroAt(index, RarityHero.Myth);
            var body = Localization.Format("lb_ad_hero_body", hero.name, hero.element, hero.classHero);
            return new(Localization.Get("lb_ad_hero"), hero.name, body, hero.fullBody, hero.BGInfor, hero.star);
        }

        var teller = HeroAt(index, RarityHero.Common);
        var tip = $"lb_tip_{Tips[index % Tips.Length]}";
        return new(Localization.Get("lb_ad_tip"), Localization.Get(tip), Localization.Get($"{tip}_body"), teller.fullBody, teller.BGInfor);
    }

    private static HeroInfor HeroAt(int index, RarityHero rarity)
    {
        var heroes = GameController.Instance.GetListHeroByRarity(rarity);
        return heroes[index % heroes.Count];
    }
}
