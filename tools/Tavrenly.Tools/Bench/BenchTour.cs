/*
 * Plays a set route through the game and sorts the frame costs of each place into a set of their
 * own. The usual stop is to go there, let things settle untimed, and then have the meter time one
 * action. VisitMap has to come before the first Fight, because it registers the empty scene that
 * Fight loads. Both must have run before the sets are printed, since a median needs at least one
 * frame.
 */
using Tavrenly.Game.Battle;
using Tavrenly.Game.Board;
using Tavrenly.Game.Meta;

namespace Tavrenly.Tools;

/// <summary>The places that the bench visits, and what their frames cost.</summary>
internal sealed class BenchTour(HeadlessGame game, FrameMeter meter)
{
    private const string EmptyScene = "Empty";
    private const int RosterSize = 300;
    private const int Enemies = 5;
    private const int Casters = 3;
    private const double IdleSeconds = 3;

    /// <summary>From the casts until the board's troops and the slowest skill have struck.</summary>
    private const double BusySeconds = 2.5;

    /// <summary>The lightning in the corner sets off a cross, and that a lightning of each other element: every tile goes.</summary>
    private const string LoadedBoard = "F*INDFNH DNIN*HDF HFD*F+H*NI NNHI*DDI IDFNIHF";

    private readonly Frames scrolling = new(), zooming = new(), popup = new(), rosterOpening = new(), rosterScrolling = new();

    public Frames Empty { get; } = new();

    public Frames IdleMap { get; } = new();

    public Frames IdleBattle { get; } = new();

    public Frames BusyBattle { get; } = new();

    public IEnumerable<(string Name, Frames Frames)> All =>
    [
        ("Empty", Empty), ("Idle map", IdleMap), ("Map scrolling", scrolling), ("Map zooming", zooming), ("Popup on the map", popup),
        ("Roster opening", rosterOpening), ("Roster scrolling", rosterScrolling), ("Idle battle", IdleBattle), ("Busy battle", BusyBattle),
    ];

    private static GameController Root => GameController.Instance;

    private static int[] HeroIds => [.. Root.heroesDatabase.lsHeroes.Values.Where(hero => hero.typeHero == TypeHero.Normal).Select(hero => hero.ID)];

    public void VisitMap()
    {
        Scenes.Register(EmptyScene, () => new Node());
        game.ReachMap();
        Settle();
        meter.Measure(IdleMap, () => game.Run(IdleSeconds));
        meter.Measure(scrolling, () => WheelThrough(game.Find<ScrollView>(), direction: 1));

        DataManager.MapUnlocked = Root.mapsDatabase.maps.Count - 1;
        for (var i = 0; OwnedHero.All.Count < RosterSize; i++)
            Root.rewardDatabase.ClaimHero(HeroIds[i % HeroIds.Length], Reason.CommonSummon);
        game.ReloadMap();
        game.ReachMap();
        Settle();
        // Every fourth province from the last one down is opened, all into one set: with 10 maps,
        // 9, 5 and 1.
        for (var province = DataManager.MapUnlocked; province >= 0; province -= 4)
            meter.Measure(zooming, () => game.OpenProvince(province));
        game.Back();
        Settle();

        game.Tap("lb_menu_shop");
        Settle();
        meter.Measure(popup, () => game.Run(IdleSeconds));
        game.Back();
        Settle();

        // Looked up before the timing starts, so that the search is not charged to the opening of
        // the roster.
        var heroes = game.FindButton("lb_menu_heroes")!;
        meter.Measure(rosterOpening, () =>
        {
            game.Tap(heroes);
            game.WaitForPopup<HeroRosterBox>();
        });
        meter.Measure(rosterScrolling, () => WheelThrough(game.TopPopup!.Node.FindAll<ScrollView>().First(), direction: -1));
    }

    /// <summary>Each battle has another province and team. Empty frames are timed before each, so that both meet the same load.</summary>
    public void Fight(int number)
    {
        Scenes.Load(EmptyScene);
        Settle();
        meter.Measure(Empty, () => game.Run(IdleSeconds));

        // The product comes before the remainder, so with 10 maps battles 1, 2 and 3 are fought in
        // zones 7, 4 and 1.
        var zone = number * 7 % Root.mapsDatabase.maps.Count;
        var team = Enumerable.Range(number * DataHeroes.TeamSize, DataHeroes.TeamSize).Select(i => HeroIds[i % HeroIds.Length]);
        var battle = game.EnterStage(zone, 0, [.. team]);
        var natives = battle._stageInfor!.waveInfors.Values.SelectMany(wave => wave.Candidates()).ToArray();
        // The stage's own enemies fill the five places in turn, and repeat if there are too few:
        // three of them give 0, 1, 2, 0, 1.
        game.FaceEnemies([.. Enumerable.Range(0, Enemies).Select(i => natives[i % natives.Length])], TypeSpawnEnemy.E_5_1, health: 99_999);
        battle.shapesManager.Lay(LoadedBoard);
        Settle();
        meter.Measure(IdleBattle, () => game.Run(IdleSeconds));

        // Listed now, because the check after the cascade needs the tiles that stood before it.
        var tiles = battle.shapesManager.shapes.GetAllShape().ToList();
        meter.Measure(BusyBattle, () =>
        {
            foreach (var hero in battle.lsHeroPlayer.Take(Casters))
                hero.Cast(hero.Infor.skillHero);
            game.TapAt(ShapesManager.PositionOf(0, 0));
            game.Run(BusySeconds);
        });
        // A tile that outlived the cascade means a lighter load than the figures would claim, so
        // the bench stops with an error instead of reporting them.
        if (battle.shapesManager.shapes.GetAllShape().Intersect(tiles).Any())
            throw new InvalidOperationException("The battle was not the busiest: the cascade left a tile.");

        game.ReloadMap();
        Settle();
    }

    /// <summary>
    /// Called outside Measure, so its frames are drawn but not counted. Pictures still being made
    /// after the first second are waited for, which keeps that work out of the next measurement.
    /// </summary>
    private void Settle()
    {
        game.Run(1);
        game.WaitUntil(() => !Art.IsBusy);
        game.Run(1);
    }

    private void WheelThrough(ScrollView view, int direction)
    {
        // NaN differs from every number, so the first turn of the wheel always happens. The loop
        // ends when three steps after a turn leave the distance as it was: 0, 40, 80, 80 takes
        // three turns.
        for (var before = float.NaN; view.Distance != before; game.Step(3))
        {
            before = view.Distance;
            game.Wheel(view.Node.Position, direction);
        }
    }
}
