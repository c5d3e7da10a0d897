namespace Tavrenly.Game.Core;

/// <summary>One owned troop.</summary>
public sealed class DataTroopInInventory
{
    public int IDTroop;
    public int level = 1;
}
