namespace Tavrenly.Game.Core;

/// <summary>What heroes, enemies and troops have in common.</summary>
public abstract record BaseInfor
{
    public required int ID { get; init; }
    public required string name { get; init; }
    public required Elements element { get; init; }
    public required float ATK { get; init; }
    public required float DEF { get; init; }
    public required float HP { get; init; }
}
