/*
 * Lays out the defeat screen: the fallen team in grey, two ways to revive side by side, and a
 * button to the map. Each offer asks the battle what share of health its kind of revive gives, and
 * shows it as a number and a bar. The price label and the video offer are kept in fields, because
 * OnStart writes the one and may hide the other.
 */
using Tavrenly.Game.Battle;
using Tavrenly.Game.Meta;

namespace Tavrenly.Game.Economy;

public sealed partial class DefeatBox
{
    /// <summary>
    /// Two offers and the gap between them fill the content's width.
    /// </summary>
    private const float OfferWidth = (Kit.ContentWidth - Kit.Gap) / 2;

    private Label txtGemReplay = null!;
    private Lineup videoOffer = null!;

    protected override ISceneObject Layout() => Kit.Dialog("lb_fallen_title",
        Kit.Box(Kit.ContentWidth, 160, Kit.Rays(290, Palette.Bad), Kit.Icon("icons/skull", 150), new TextGemTop(170).At(216, 48)),
        Kit.Well(Kit.Row(FallenTeam()).Spaced(4)).Sized(Kit.ContentWidth, 0),
        Kit.Paragraph("lb_fallen_hint"),
        Kit.Row(
            videoOffer = Offer(isVideo: true, Kit.VideoButton("lb_revive_video", OnClickWatchAds, 250)),
            Offer(isVideo: false, Kit.PriceButton(out txtGemReplay, OnClickReplayGem, "lb_revive_gems", width: 250))),
        Kit.IconButton("icons/map", "lb_next", OnClickNext, Tone.Secondary, 320));

    /// <summary>
    /// OfType drops a hero that the database lookup gives as null, so the row is then shorter than
    /// the team.
    /// </summary>
    private static IEnumerable<Node> FallenTeam() => OwnedHero.Team
        .Select(hero => GameController.Instance.heroesDatabase.GetHeroByID(hero.IDHero))
        .OfType<HeroInfor>()
        .Select(Fallen);

    private static Node Fallen(HeroInfor hero)
    {
        var card = new Card { Node = { IsGrey = true } };
        card.ShowHero(hero);
        card.Caption.Style = Styles.Label;
        return Kit.Resized(card, 0.81f);
    }

    private static Lineup Offer(bool isVideo, Button button)
    {
        // A fraction of full health: 0.5 puts 50 in the title and fills half the bar.
        var health = MainBattleController.Instance.ReviveShare(isVideo);
        var title = Localization.Format("lb_fallen_health", MathF.Round(100 * health));
        var bar = new Bar(Bar.Health, 180, 28);
        bar.Fill.FillAmount = health;
        return Kit.GoldPlate(Kit.Text(title, Styles.Heading), Kit.Row(Kit.Icon("icons/health", 52), bar).Spaced(6), button).Sized(OfferWidth, 0);
    }
}
