namespace Tavrenly.Tools;

/// <summary>The team expected at a stage, and the enemy stats that make a fair fight for it.</summary>
/// <param name="progress">How far the stage is through the campaign, from 0 to 1.</param>
/// <param name="teamAttack">An expected hero's attack, and its defence.</param>
internal sealed class Par(Balance.BattleCurves curves, double progress, double teamAttack)
{
    private double StartAttack => curves.TeamAttack[0];

    private double TeamHealth => curves.TeamHealth.At(Math.Max(0, teamAttack - StartAttack) / (curves.TeamAttack[^1] - StartAttack));

    public int Defence => Whole(StartAttack * Math.Pow(teamAttack / StartAttack, curves.DefenceGrowth));

    /// <summary>The damage formula, solved for the attack that takes the wanted share of a hero's health.</summary>
    public int Attack(TypeEnemy rank)
    {
        var damage = TeamHealth * curves.HitShare.At(progress) * curves.Ranks[rank].Hit;
        return Whole(teamAttack * Math.Pow(damage / Constants.Dmg_T, 1.0 / Constants.Dmg_X));
    }

    public int Health(TypeEnemy rank)
    {
        var troopDamage = Constants.Dmg_T * Math.Pow(teamAttack / Defence, Constants.Dmg_X);
        return Whole(troopDamage * curves.TilesToKill.At(progress) * curves.Ranks[rank].Health);
    }

    private static int Whole(double value) => (int)Math.Round(value);
}
