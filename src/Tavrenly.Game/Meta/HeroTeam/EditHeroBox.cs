namespace Tavrenly.Game.Meta;

/// <summary>Changes who fights: first a member is chosen, then the hero who takes its place. Every swap is saved at once.</summary>
public sealed partial class EditHeroBox : BaseBox
{
    private const float CountSeconds = 0.5f;

    /// <summary>The place in the team that is being filled anew.</summary>
    private int? chosenPlace;

    private int shownPower;

    public static EditHeroBox Setup() => Open<EditHeroBox>();

    public void Init()
    {
        (chosenPlace, shownPower) = (null, 0);
        team.Show(StateInforHeroElement.CanChooseToEdit);
        list.Show(canShowTeam: false, StateInList);
        parade.Show(team.Slots.Select(slot => slot.Hero?.Infor));
        txtHint.Text = Localization.Get("lb_swap_hint_slot");
        ShowContentHero(false);
        CalculateTeamPower();
    }

    /// <summary>Chooses the member to be replaced, or an empty slot to be filled.</summary>
    public void ChooseHeroEdit(InforHeroElement? heroEdit)
    {
        if (heroEdit is null || PlaceOf(heroEdit) is not { } place || place == chosenPlace)
            return;
        chosenPlace = place;
        TickChosenSlot();
        var member = OwnedHero.Team.ElementAtOrDefault(place);
        MarkList(leaving: member);
        txtHint.Text = OwnedHero.All.TrueForAll(OwnedHero.IsInTeam) ? Localization.Get("lb_swap_hint_nobody")
            : OwnedHero.Of(member) is { } known ? Localization.Format("lb_swap_hint_hero", known.Infor.name)
            : Localization.Get("lb_swap_hint_empty");
        ShowContentHero(true);
    }

    /// <summary>Swaps a hero from outside the team into the chosen slot, which stays chosen.</summary>
    public void ChooseHeroToEdit(InforHeroElement? heroChoosed)
    {
        if (heroChoosed?.Hero is not { } incoming || OwnedHero.IsInTeam(incoming.Record) || chosenPlace is not { } place)
            return;
        if (SaveData(place, incoming.Record))
            RefreshUI(incoming);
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

    /// <summary>
    /// The place of a team slot's card or of a member's card in the list. The team closes up in list order, so every empty
    /// slot stands for the first place that has no member. A member whose hero the tables no longer know is replaced like any other.
    /// </summary>
    private int? PlaceOf(InforHeroElement card)
    {
        var members = OwnedHero.Team;
        var slot = team.Slots.ToList().IndexOf(card);
        if (slot >= 0)
            return Math.Min(slot, members.Count);
        var member = card.dataHero is { } record ? members.IndexOf(record) : -1;
        return member >= 0 ? member : null;
    }

    /// <summary>The two trade their places in the inventory as well, because the battle fields the team in that order.</summary>
    private static bool SaveData(int place, DataHeroInInventory incoming)
    {
        var (heroes, members) = (OwnedHero.All, OwnedHero.Team);
        var bench = heroes.IndexOf(incoming);
        if (bench < 0)
            return false;

        if (members.ElementAtOrDefault(place) is { } outgoing)
        {
            var slot = heroes.IndexOf(outgoing);
            (outgoing.team, incoming.team) = (incoming.team, outgoing.team);
            (outgoing.indexInTeam, incoming.indexInTeam) = (incoming.indexInTeam, outgoing.indexInTeam);
            (heroes[slot], heroes[bench]) = (incoming, outgoing);
        }
        else
            JoinAtTheEnd(heroes, members, incoming);
        DataManager.SetDataHeroes();
        return true;
    }

    /// <summary>Fills a team that is short of members: the newcomer fights after the others, and each keeps a place of its own.</summary>
    private static void JoinAtTheEnd(List<DataHeroInInventory> heroes, List<DataHeroInInventory> members, DataHeroInInventory incoming)
    {
        incoming.team = OwnedHero.TeamMark;
        var last = members.Count > 0 ? heroes.IndexOf(members[^1]) : -1;
        if (heroes.IndexOf(incoming) < last)
        {
            heroes.Remove(incoming);
            heroes.Insert(last, incoming);
        }
        OwnedHero.CloseUp(heroes);
    }

    private static StateInforHeroElement StateInList(DataHeroInInventory hero) =>
        OwnedHero.IsInTeam(hero) ? StateInforHeroElement.CanNotChooseToEdit : StateInforHeroElement.CanChooseToEdit;

    private void RefreshUI(OwnedHero incoming)
    {
        chosenPlace = OwnedHero.Team.IndexOf(incoming.Record);
        team.Show(StateInforHeroElement.CanChooseToEdit);
        TickChosenSlot();
        MarkList(leaving: null);
        txtHint.Text = Localization.Format("lb_swap_hint_done", incoming.Infor.name);
        CalculateTeamPower();
        LevelUpHeroController.Instance.RefreshOpenScreens();
    }

    private void TickChosenSlot()
    {
        foreach (var (place, slot) in team.Slots.Index())
            slot.SetTickEdit(place == chosenPlace);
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
