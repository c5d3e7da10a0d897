using Tavrenly.Game.Economy;
using Tavrenly.Game.Meta;

namespace Tavrenly.Game.Core;

public sealed partial class GameController
{
    // Owned heroes that the tables no longer define. No screen sees them, and every save keeps them.
    private List<DataHeroInInventory> unknownHeroes = [];

    /// <summary>The live heroes. Edit them in place, then call <see cref="DataManager.SetDataHeroes"/>.</summary>
    public DataHeroes dataHeroes { get; private set; } = new();

    /// <summary>The live items. Edit them in place, then call <see cref="DataManager.SetDataItems"/>.</summary>
    public DataItems dataItems { get; private set; } = new();

    /// <summary>Loads both inventories, and adds what a crash left unclaimed. Heroes that have never grown take the tables' stats.</summary>
    public void InitUserData()
    {
        dataHeroes = DataManager.GetDataHeroes();
        // Once a member has left, the others close up, so that a hero who fills the last place takes one of its own.
        if (SetUnknownHeroesAside() | BenchWhatTheTeamCannotHold())
            OwnedHero.CloseUp(dataHeroes.lsDataTeamPlayers);
        foreach (var hero in dataHeroes.lsDataTeamPlayers.Where(hero => hero.BaseHeroInfor is { level: <= 1, ascension: <= 1 }))
        {
            var definition = heroesDatabase.lsHeroes[hero.IDHero];
            (hero.ATK, hero.DEF, hero.HP) = (definition.ATK, definition.DEF, definition.HP);
        }

        DataManager.SetDataHeroes();
        dataItems = DataManager.GetDataItems();
        DataManager.CanShowRate = false;
        OwedPrizes.GrantLeftovers();
    }

    /// <summary>Whether the roster has overflowed. One that is exactly at capacity may still summon.</summary>
    public bool IsFullHeroCapacity() =>
        dataHeroes.lsDataTeamPlayers.Count > playerLevelDatabase.GetCurrentMaxHeroCapacity(DataManager.LevelPlayer);

    /// <summary>The heroes of a rarity that a summon can give.</summary>
    public List<HeroInfor> GetListHeroByRarity(RarityHero rarity) =>
        [.. heroesDatabase.lsHeroes.Values.Where(hero => hero.star == (int)rarity && hero.typeHero != TypeHero.Trainer)];

    internal DataHeroes HeroesToSave() => new()
    {
        lsDataTeamPlayers = [.. dataHeroes.lsDataTeamPlayers, .. unknownHeroes],
        lsDataTroopPlayers = dataHeroes.lsDataTroopPlayers,
    };

    /// <returns>Whether any hero was set aside.</returns>
    private bool SetUnknownHeroesAside()
    {
        unknownHeroes = dataHeroes.lsDataTeamPlayers.FindAll(hero => !heroesDatabase.lsHeroes.ContainsKey(hero.IDHero));
        foreach (var hero in unknownHeroes)
        {
            Log.Error($"The owned hero {hero.IDHero} is not in the tables. It stays in the save and takes no part in play.");
            dataHeroes.lsDataTeamPlayers.Remove(hero);

            // Its place may be given to another, and it must not claim it back when its definition returns.
            hero.team = hero.indexInTeam = OwnedHero.BenchMark;
        }
        return unknownHeroes.Count > 0;
    }

    // A save may hold a team that the game never writes: a mark other than the two, more members than places, a place
    // outside the five, or two members in one place. The first member in the list to claim a place keeps it, as the
    // team is shown in list order. Any other hero stays owned, on the bench, and its place is left to be filled in the editor.
    /// <returns>Whether any hero was benched.</returns>
    private bool BenchWhatTheTeamCannotHold()
    {
        var strays = OwnedHero.Misplaced(dataHeroes.lsDataTeamPlayers);
        foreach (var hero in strays)
        {
            Log.Error($"The owned hero {hero.IDHero} is saved {Standing(hero)}. It leaves the team and stays owned.");
            hero.team = hero.indexInTeam = OwnedHero.BenchMark;
        }
        return strays.Count > 0;

        static string Standing(DataHeroInInventory hero) =>
            !OwnedHero.IsMark(hero.team) ? $"with the team mark {hero.team}"
            : OwnedHero.IsPlace(hero.indexInTeam) ? $"in the team's place {hero.indexInTeam}, which a member before it holds"
            : $"in the team's place {hero.indexInTeam}, which the team does not have";
    }
}
