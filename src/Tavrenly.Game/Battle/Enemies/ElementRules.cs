namespace Tavrenly.Game.Battle;

/// <summary>Fire beats nature, nature ice and ice fire; holy and dark beat each other and resist themselves.</summary>
public static class ElementRules
{
    public const float Strong = 2;
    public const float Weak = 0.5f;

    /// <summary>The factor on a troop's damage.</summary>
    public static float Factor(Elements troop, Elements enemy) => (troop, enemy) switch
    {
        _ when Beats(troop, enemy) => Strong,
        _ when Beats(enemy, troop) => Weak,
        (Elements.Holy, Elements.Holy) or (Elements.Dark, Elements.Dark) => Weak,
        _ => 1,
    };

    private static bool Beats(Elements attacker, Elements defender) => (attacker, defender)
        is (Elements.Fire, Elements.Nature)
        or (Elements.Nature, Elements.Ice)
        or (Elements.Ice, Elements.Fire)
        or (Elements.Holy, Elements.Dark)
        or (Elements.Dark, Elements.Holy);
}
