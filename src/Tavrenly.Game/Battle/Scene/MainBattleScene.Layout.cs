/*
 * Builds the node tree of the battle scene. Field initialisers make the layers and widgets, and
 * Layout hangs them under the scene's node together with the board it is given. The two labels and
 * tfFoodReward stay null until Layout has run, so nothing may use them earlier. Heroes, enemies
 * and other things of the fight are added to the tf parents later, while bars and banners sit in
 * canvases.
 */
namespace Tavrenly.Game.Battle;

public sealed partial class MainBattleScene
{
    private const float HeroRowY = -3.85f;

    private readonly Scenery scenery = new();
    private readonly WavePips wavePips = new();
    private readonly WaveBanner waveBanner = new();
    private readonly ComboBanner textCombo = new();
    private readonly HintLine hintLine = new();
    private readonly Node targetEnemy = Layer("Target", SortingLayer.Enemy, -1).Hidden().With(Canvas.Inlay(Reticle()));
    private readonly Node targetShape = Layer("Selection", SortingLayer.Shape, 1).Hidden()
        .With(Canvas.Inlay(Kit.Icon("board/marker", 124).Pulsing(1.08f)));
    /// <summary>
    /// HeroRowY is in world units and a canvas is not, hence the factor that brings the spinner
    /// level with the heroes.
    /// </summary>
    private readonly Image imgWaitingSkillHero = Kit.Spinner().At(0, HeroRowY * Camera.UnitsPerWorldUnit).Hidden();
    private Label txtProvince = null!, txtFoodReward = null!;

    public DialogWinLose dialogWinLose { get; } = new();

    /// <summary>
    /// Carries the height of the row itself, so InitHero can place heroes at y 0.
    /// </summary>
    public Node tfHeroParent { get; } = Layer("Heroes", SortingLayer.Interface, 1).At(0, HeroRowY);

    public Node tfEnemyParent { get; } = new("Enemies");

    public Node tfTroopParent { get; } = Layer("Troops", SortingLayer.Effect, 1);

    public Node tfFxParent { get; } = Layer("Effects", SortingLayer.Effect);

    /// <summary>Holds the floating texts of both sides, and the flying food.</summary>
    public Node tfTextUpParent { get; } = Layer("Texts", SortingLayer.Effect, 2);

    /// <summary>The counter's icon, where food lands.</summary>
    public Node tfFoodReward { get; private set; } = null!;

    /// <summary>
    /// The order ranks groups within one sorting layer: on SortingLayer.Effect the effects have 0,
    /// the troops 1, the texts 2 and the canvas of the banners 3.
    /// </summary>
    private static Node Layer(string name, SortingLayer layer, int order = 0) => new Node(name).Having(new SortingGroup(layer, order));

    /// <summary>
    /// Closes in from 1.45 times its size to its full size in 0.3 seconds.
    /// </summary>
    private static Node Reticle() => new Node("Reticle").Scaled(1.45f)
        .With(Kit.Icon("battle/reticle", 168).Having(new RotateObject { speed = -0.6f }))
        .Having(new TweenAnimation(node => node.ScaleTo(1, 0.3f).Eased(Ease.OutBack)))
        .Having(new ReplayTween());

    private void Layout(ISceneObject board)
    {
        var food = Kit.Counter("items/food", out txtFoodReward, 150);
        // Relies on the order in which Kit.Counter adds its children: the icon has to be the
        // second, or food would fly to the wrong spot.
        tfFoodReward = food.Children[1];
        Node.With(
            new Canvas(SortingLayer.Background).With(scenery),
            tfEnemyParent,
            targetEnemy,
            board,
            targetShape,
            new Canvas(SortingLayer.Interface).With(
                Kit.TopBar(82).With(
                    Kit.IconButton("icons/back", "lb_flee", OnClickFlee, Tone.Danger, 136, 56).At(-282, 7),
                    txtProvince = Kit.Text("", Styles.Heading.OfSize(24), 370, 30).At(0, 22),
                    wavePips.At(0, -8),
                    food.At(277, 7)),
                Kit.BottomBar(72).With(hintLine.At(0, -7))),
            tfHeroParent,
            tfFxParent,
            tfTroopParent,
            tfTextUpParent,
            new Canvas(SortingLayer.Effect, 3).With(waveBanner, textCombo, imgWaitingSkillHero),
            dialogWinLose);
    }
}
