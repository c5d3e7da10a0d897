namespace Tavrenly.Game.Core;

/// <summary>A hero's stats after its last upgrade, and the gain of one step (worked out when the table loads).</summary>
public sealed record UpgradeParameterHero
{
    public required float ATK_max { get; init; }
    public required float DEF_max { get; init; }
    public required float HP_max { get; init; }

    public float ATK_delta { get; internal set; }
    public float DEF_delta { get; internal set; }
    public float HP_delta { get; internal set; }
}
