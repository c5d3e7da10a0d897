namespace Tavrenly.Game.Meta;

/// <summary>Attack, defence and health, or a gain of them.</summary>
public readonly record struct HeroStats(float ATK, float DEF, float HP)
{
    /// <summary>Each stat's icon and name, in the order of the indexer.</summary>
    public static readonly IReadOnlyList<(string Icon, string Name)> Kinds =
        [("icons/attack", "lb_hero_attack"), ("icons/defence", "lb_hero_defence"), ("icons/health", "lb_hero_health")];

    public float this[int kind] => kind switch { 0 => ATK, 1 => DEF, _ => HP };

    public static HeroStats operator +(HeroStats a, HeroStats b) => new(a.ATK + b.ATK, a.DEF + b.DEF, a.HP + b.HP);

    public static HeroStats operator *(HeroStats stats, int times) => new(stats.ATK * times, stats.DEF * times, stats.HP * times);
}
