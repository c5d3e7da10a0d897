namespace Tavrenly.Game.Meta;

/// <summary>The map's way into every hero screen. It holds the pending level-up or ascension, and applies it.</summary>
public sealed partial class LevelUpHeroController : Component
{
    /// <summary>Seconds for which the map's own pictures come before the portraits.</summary>
    private const float MapHeadStart = 0.5f;

    /// <summary>The hero last opened for a level-up or an ascension.</summary>
    private OwnedHero? target;

    public static LevelUpHeroController Instance => Singleton<LevelUpHeroController>.Required;

    /// <summary>The preview of the pending level-up or ascension, as the hero will store it; null before a hero is opened.</summary>
    public HeroGrowth? Growth { get; private set; }

    public HeroRosterBox? heroRosterBox => BaseBox.Existing<HeroRosterBox>();

    public EditHeroBox? _editHeroBox => BaseBox.Existing<EditHeroBox>();

    public EditTeamBox? editTeamBox => BaseBox.Existing<EditTeamBox>();

    private static LevelUpHeroBox? LevelUpBox => BaseBox.Existing<LevelUpHeroBox>();

    public void ShowHeroRosterBox() => HeroRosterBox.Setup();

    public void ShowInforHeroBox(DataHeroInInventory dataHero) => HeroInforBox.Setup(dataHero);

    public void ShowEditTeamBox() => EditTeamBox.Setup();

    public void ShowEditHeroBox() => EditHeroBox.Setup();

    public void ShowUpgradeBox(DataHeroInInventory dataHero, SkillInfor skill)
    {
        target = OwnedHero.Of(dataHero);
        ClearSelection();
        LevelUpHeroBox.Setup(dataHero, skill);
    }

    public void ShowAscensionHeroBox(DataHeroInInventory dataHero, SkillInfor skill)
    {
        target = OwnedHero.Of(dataHero);
        CalculateAscendHero();
        AscensionHeroBox.Setup(dataHero, skill);
    }

    public void ClickHeroEdit(InforHeroElement hero) => _editHeroBox?.ChooseHeroEdit(hero);

    public void ClickHeroToEdit(InforHeroElement hero) => _editHeroBox?.ChooseHeroToEdit(hero);

    /// <summary>Redraws the screens that lie open beneath the one on which heroes were changed.</summary>
    public void RefreshOpenScreens()
    {
        if (heroRosterBox is { IsOpen: true } roster)
            roster.RefreshUI();
        if (BaseBox.Existing<HeroInforBox>() is { IsOpen: true } page)
            page.RefreshUI();
        if (editTeamBox is { IsOpen: true } team)
            team.RefreshUI();
    }

    protected override void Awake() => Singleton<LevelUpHeroController>.Claim(this);

    protected override void Start() => this.AfterRealtime(MapHeadStart, PreparePortraits);

    /// <summary>Has the owned heroes' portraits made while the player looks at the map, so that no card comes into view blank.</summary>
    private static void PreparePortraits()
    {
        var card = new Card();
        foreach (var hero in OwnedHero.All.DistinctBy(record => record.IDHero).Select(OwnedHero.Of).OfType<OwnedHero>())
        {
            card.ShowHero(hero.Infor);
            Art.Prepare(card);
        }
    }

    /// <summary>The target, unless it has left the inventory: then nothing may be changed or charged.</summary>
    private OwnedHero? TargetIfOwned()
    {
        if (target is not null && OwnedHero.All.Contains(target.Record))
            return target;
        Log.Error("GameController.Instance.lsDataTeamPlayers.Contains(_dataHero) => False");
        return null;
    }

    private static void SaveHeroes()
    {
        DataManager.SetDataHeroes();
        Log.Error("Update data hero success");
    }
}
