namespace Tavrenly.Game.Meta;

/// <summary>Changes who fights: first a member is chosen, then the hero who takes its place. Every swap is saved at once.</summary>
public sealed partial class EditHeroBox : BaseBox
{
    private const float CountSeconds = 0.5f;

    private InforHeroElement? chosenSlot;
    private int shownPower;

    public static EditHeroBox Setup() => Open<EditHeroBox>();

    public void Init()
    {
        (chosenSlot, shownPower) = (null, 0);
        team.Show(StateInforHeroElement.CanChooseToEdit);
        list.Show(canShowTeam: false, StateInList);
        parade.Show(team.Slots.Select(slot => slot.Hero?.Infor));
        txtHint.Text = Localization.Get("lb_swap_hint_slot");
        ShowContentHero(false);
        CalculateTeamPower();
    }

    /// <summary>Chooses the member to be replaced.</summary>
    public void ChooseHeroEdit(InforHeroElement? heroEdit)
    {
        if (heroEdit?.Hero is not { } member || member.Record == chosenSlot?.dataHero)
            return;
        chosenSlot = team.Slots.FirstOrDefault(slot => slot.dataHero == member.Record);
        foreach (var slot in team.Slots)
            slot.SetTickEdit(slot == chosenSlot);
        MarkList(leaving: member.Record);
        txtHint.Text = OwnedHero.All.TrueForAll(OwnedHero.IsInTeam)
            ? Localization.Get("lb_swap_hint_nobody")
            : Localization.Format("lb_swap_hint_hero", member.Infor.name);
        ShowContentHero(true);
    }

    /// <summary>Swaps a hero from outside the team into the chosen slot, which stays chosen.</summary>
    public void ChooseHeroToEdit(InforHeroElement? heroChoosed)
    {
        if (heroChoosed?.Hero is not { } incoming || OwnedHero.IsInTeam(incoming.Record) || chosenSlot?.dataHero is not { } outgoing)
            return;
        if (SaveData(outgoing, incoming.Record))
            RefreshUI(chosenSlot, incoming);
    }

    /// <summary>Counts the figure up or down to the team's present power.</summary>
    public void CalculateTeamPower()
    {
        txtTeamPower.KillTweens();
        txtTeamPower.Text = $"{shownPower}";
        txtTeamPower.TweenCount(shownPower, OwnedHero.Team.Sum(Utilities.GetHeroPower), CountSeconds, power =>
        {
            shownPower = power;
            txtTeamPower.Text = $"{power}";
        }).Unscaled();
    }

    public void OnClickDone() => Hide();

    protected override void OnStart() => Init();

    /// <summary>The two trade their places in the inventory as well, because the battle fields the team in that order.</summary>
    private static bool SaveData(DataHeroInInventory outgoing, DataHeroInInventory incoming)
    {
        var heroes = OwnedHero.All;
        var (slot, bench) = (heroes.IndexOf(outgoing), heroes.IndexOf(incoming));
        if (slot < 0 || bench < 0)
            return false;

        (outgoing.team, incoming.team) = (incoming.team, outgoing.team);
        (outgoing.indexInTeam, incoming.indexInTeam) = (incoming.indexInTeam, outgoing.indexInTeam);
        (heroes[slot], heroes[bench]) = (incoming, outgoing);
        DataManager.SetDataHeroes();
        return true;
    }

    private static StateInforHeroElement StateInList(DataHeroInInventory hero) =>
        OwnedHero.IsInTeam(hero) ? StateInforHeroElement.CanNotChooseToEdit : StateInforHeroElement.CanChooseToEdit;

    private void RefreshUI(InforHeroElement slot, OwnedHero incoming)
    {
        slot.Init(incoming.Record, canShowTeam: false);
        MarkList(leaving: null);
        txtHint.Text = Localization.Format("lb_swap_hint_done", incoming.Infor.name);
        CalculateTeamPower();
        LevelUpHeroController.Instance.RefreshOpenScreens();
    }

    private void MarkList(DataHeroInInventory? leaving)
    {
        foreach (var card in list.Cards)
        {
            if (card.dataHero is not { } hero)
                continue;
            card.SetStage(hero == leaving ? StateInforHeroElement.CanChooseToEdit : StateInList(hero));
            card.SetTickEdit(hero == leaving);
        }
    }

    private void ShowContentHero(bool isShown)
    {
        list.SetActive(isShown);
        parade.SetActive(!isShown);
    }
}
