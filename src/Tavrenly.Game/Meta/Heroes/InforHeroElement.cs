namespace Tavrenly.Game.Meta;

/// <summary>
/// The card of one owned hero. It borrows a face only while it is in view, so that a list of hundreds costs no more than
/// the dozen that can be seen.
/// </summary>
public sealed class InforHeroElement : Component
{
    private static readonly Template<HeroCardFace> Faces = new(() => new HeroCardFace());

    private readonly Button btHero;
    private HeroCardFace? face;
    private Node? emptyMark;
    private Node? emptyTick;
    private bool showsTeam;
    private bool hasTickEdit;

    public InforHeroElement() => btHero = Kit.Tappable(this.Sized(HeroCardFace.Width, HeroCardFace.Height), OnClickHero);

    /// <summary>Null for an empty slot.</summary>
    public OwnedHero? Hero { get; private set; }

    public DataHeroInInventory? dataHero => Hero?.Record;

    public StateInforHeroElement State { get; private set; }

    /// <summary>Set by the list that holds the card.</summary>
    public bool IsInView
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshUI();
        }
    } = true;

    /// <summary>Shows a hero as it now is, or an empty slot for none.</summary>
    public void Init(DataHeroInInventory? dataHero, bool canShowTeam)
    {
        (Hero, showsTeam) = (OwnedHero.Of(dataHero), canShowTeam);
        Node.Name = Hero?.Infor.name ?? "Empty slot";
        if (Hero is null)
            emptyMark ??= EmptyMark();
        emptyMark?.SetActive(Hero is null);
        RefreshUI();
    }

    public void SetStage(StateInforHeroElement state)
    {
        State = state;
        RefreshUI();
    }

    /// <summary>Marks the card as the team member that is being replaced.</summary>
    public void SetTickEdit(bool isActive)
    {
        hasTickEdit = isActive;
        RefreshUI();
    }

    public void RefreshUI()
    {
        // An empty slot of the team editor can be chosen, to be filled.
        btHero.Interactable = Hero is not null || State == StateInforHeroElement.CanChooseToEdit;
        emptyTick?.SetActive(hasTickEdit);
        if (!IsInView || Hero is not { Record: var record } hero)
        {
            Pool.Despawn(face);
            face = null;
            return;
        }

        face ??= Pool.Spawn(Faces, this);
        face.Show(hero, showsTeam ? OwnedHero.TeamNumberOf(record) : null);
        if (State is StateInforHeroElement.CanNotChooseToUpgrade or StateInforHeroElement.CanNotChooseToEdit)
            face.ShowChoice(OwnedHero.TeamNumberOf(record) is { } team ? Localization.Format("lb_hero_card_team", team) : Localization.Get("lb_hero_card_selected"));
        else
            face.ShowChoice(markIcon: State == StateInforHeroElement.ChoosedToUpgrade ? "icons/check" : hasTickEdit ? "icons/swap" : null);
    }

    public void OnClickHero()
    {
        var controller = LevelUpHeroController.Instance;
        if (dataHero is not { } record)
        {
            if (State == StateInforHeroElement.CanChooseToEdit)
                controller.ClickHeroEdit(this);
            return;
        }
        switch (State)
        {
            case StateInforHeroElement.None:
                controller.ShowInforHeroBox(record);
                break;
            case StateInforHeroElement.CanChooseToUpgrade or StateInforHeroElement.ChoosedToUpgrade:
                controller.ClickHeroToUpgrade(this, isChoose: State == StateInforHeroElement.CanChooseToUpgrade);
                break;
            case StateInforHeroElement.CanChooseToEdit when OwnedHero.IsInTeam(record):
                controller.ClickHeroEdit(this);
                break;
            case StateInforHeroElement.CanChooseToEdit:
                controller.ClickHeroToEdit(this);
                break;
        }
    }

    private Node EmptyMark()
    {
        var tick = Kit.Icon("icons/swap", 72);
        emptyTick = tick.Node;
        return Node.Add(new Image("ui/plate").Filling().With(Kit.Icon("icons/heroes", 84).Faded(0.4f), tick)).Node;
    }
}
