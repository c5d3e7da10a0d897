namespace Tavrenly.Game.Core;

/// <summary>One owned hero. Several may share a definition.</summary>
public sealed class DataHeroInInventory
{
    public int IDHero;

    /// <summary>1 in the battle team, -1 outside it.</summary>
    public int team = -1;

    /// <summary>The place in the team from 0 to 4, -1 outside it.</summary>
    public int indexInTeam = -1;
    public BaseHeroInfor BaseHeroInfor = new();
    public float ATK = 100;
    public float DEF = 100;
    public float HP = 200;
    public int IDTroop;
}
