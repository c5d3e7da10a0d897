/*
 * Lays out the victory screen from the fanfare down through the gains, the level bar and the shelf
 * of rewards to the two buttons. The number labels start empty and are kept in fields, which Init
 * fills through ShowSpoils and ShowExperience. One button plays the doubling video by way of
 * OnClickX2Reward; the other calls the inherited Claim.
 */
namespace Tavrenly.Game.Economy;

public sealed partial class EndGameBox
{
    /// <summary>
    /// Half of what the gap leaves, so that two gains or two buttons fill one row.
    /// </summary>
    private const float HalfWidth = (Kit.ContentWidth - Kit.Gap) / 2;

    private Label txtFoodReward = null!, txtExpReward = null!, txtLevel = null!, txtNoHeroNoTroop = null!;
    private Bar expBar = null!;
    private RewardShelf shelf = null!;
    private RestingVideoButton btX2Reward = null!;

    protected override ISceneObject Layout() => Kit.Dialog("lb_spoils_title",
        new Fanfare("icons/chest-open", 230),
        Kit.Row(Gain("items/food", "lb_spoils_food", out txtFoodReward), Gain("icons/experience", "lb_spoils_experience", out txtExpReward)),
        Kit.Row(txtLevel = Kit.Text("", Styles.Heading.OfSize(26), 130, 40), expBar = new Bar(Bar.Experience, 460, 42, gold: true)).Spaced(10),
        shelf = new RewardShelf(mostRows: 2.2f),
        txtNoHeroNoTroop = Kit.Text("lb_spoils_no_hero", Styles.Quiet.OfSize(22)),
        Kit.Row(
            btX2Reward = new RestingVideoButton("lb_spoils_double", OnClickX2Reward, HalfWidth),
            Kit.Button("lb_next", Claim, width: HalfWidth)));

    /// <summary>
    /// Hands its number label back through the out parameter, so that the caller can count it up
    /// later.
    /// </summary>
    private static Node Gain(string icon, string name, out Label amount) => Kit.Box(HalfWidth, 100,
        new Image("ui/plate-gold").Filling(),
        Kit.Icon(icon, 72).At(-92, 0),
        Kit.Text(name, Styles.Caption.Left(), 170, 26).At(44, 24),
        amount = Kit.Text("", Styles.Number.OfSize(40).Left(), 170, 48).At(44, -13));
}
