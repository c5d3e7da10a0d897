/*
 * Sets a battle up and holds its shared state: the team, the living enemies, the zone and stage,
 * and the rewards. Start builds the team in InitHero, then InitMap looks up the chosen zone and
 * stage, rolls the rewards, dresses the scene and starts the first wave. That order matters, as
 * BattleArt.Prepare reads lsHeroPlayer. From then on the NEXT_TURN event drives the turns through
 * OnHandleNextTurn.
 */
using Tavrenly.Game.Board;
using Tavrenly.Game.Meta;
using Tavrenly.Game.Services;

namespace Tavrenly.Game.Battle;

/// <summary>The hub of a battle: it sets the stage up and holds what the board, combatants, skills and end screens share.</summary>
public sealed partial class MainBattleController(MainBattleScene scene, ShapesManager board) : Component
{
    private const float HeroSpacing = 1.22f;

    private int _indexLevel;
    private int foodOfStage;

    public static MainBattleController Instance => Singleton<MainBattleController>.Required;

    public MainBattleScene mainBattleScene => scene;

    public ShapesManager shapesManager => board;

    public Template<Troops> troopTemplate => Troops.Template;

    /// <summary>The team from left to right. A fallen hero stays in it.</summary>
    public List<Hero> lsHeroPlayer { get; } = [];

    /// <summary>The living enemies of the wave.</summary>
    public List<Enemy> lsEnemyCurrent { get; } = [];

    public ZoneInfor? _zoneInfor { get; private set; }

    /// <summary>
    /// Null until InitMap finds it, and for good if the zone or the stage is unknown. FinishWave
    /// does nothing without it.
    /// </summary>
    public StageInfor? _stageInfor { get; private set; }

    /// <summary>Seconds since the battle began.</summary>
    public float timePlay { get; private set; }

    /// <summary>The food that a victory pays.</summary>
    public int foodReward { get; set; }

    /// <summary>The part of <see cref="foodReward"/> that has reached the counter.</summary>
    public int foodRewardCurrent { get; set; }

    public int expReward { get; set; }

    private static GameController Root => GameController.Instance;

    protected override void Awake() => Singleton<MainBattleController>.Claim(this);

    protected override void Start()
    {
        Root.musicManager.PlayCombatMusic();
        InitHero();
        InitMap();
        this.RegisterListener(EventID.NEXT_TURN, _ => OnHandleNextTurn());

        var ticks = 0;
        this.Every(1, () => timePlay = ticks++);
    }

    /// <summary>
    /// Links each pair next to each other in the list, both ways: of a, b and c, b gets two links
    /// and the ends one each. A list of none or one links nothing.
    /// </summary>
    private static void LinkNeighbours<T>(List<T> line, Action<T, T> link)
    {
        for (var i = 1; i < line.Count; i++)
        {
            link(line[i], line[i - 1]);
            link(line[i - 1], line[i]);
        }
    }

    private void InitHero()
    {
        foreach (var record in OwnedHero.Team)
        {
            // A record without a definition is skipped, so lsHeroPlayer can be shorter than
            // OwnedHero.Team.
            if (Root.heroesDatabase.GetHeroByID(record.IDHero) is not { } definition)
                continue;
            var hero = mainBattleScene.tfHeroParent.Add(new Hero());
            hero.Init(definition, record);
            lsHeroPlayer.Add(hero);
        }

        // Centres the row on 0, and so needs the final count: three heroes stand at -1.22, 0 and
        // 1.22, two at -0.61 and 0.61. Dividing by 2f keeps the half step that an even team needs.
        foreach (var (index, hero) in lsHeroPlayer.Index())
            hero.At((index - (lsHeroPlayer.Count - 1) / 2f) * HeroSpacing, 0);
        LinkNeighbours(lsHeroPlayer, (hero, neighbour) => hero.SetHeroNearBy(neighbour));
    }

    private void InitMap()
    {
        _zoneInfor = Root.mapsDatabase.GetZone((NameZone)DataManager.MapCurrent);
        if (_zoneInfor is not { } zone)
            return;
        _stageInfor = zone.GetStageByID(DataManager.StageCurrent);
        mainBattleScene.SetBG(zone.sprBG, zone.sprGround, zone.sprCloud);
        if (_stageInfor is not { } stage)
            return;

        DataManager.CanShowVideoRespawn = true;
        _indexLevel = Root.mapsDatabase.GetIndexLevel((int)zone.nameZone, stage.ID);
        Root.analyticsController.LogChooseLevel(_indexLevel);
        // One roll feeds both fields; rolling for each could make them differ.
        foodReward = foodOfStage = Rng.Range(stage.foodMin, stage.foodMax);
        expReward = stage.exp;

        mainBattleScene.SetStage(zone, stage);
        // The ground moves before each wave but the first, so three waves need two moves.
        mainBattleScene.InstantiateBG(stage.waveInfors.Count - 1);
        BattleArt.Prepare(this, stage);
        StartRoutine(InitEnemy(stage));
    }
}
