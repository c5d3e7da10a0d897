namespace Tavrenly.Game.Skills;

/// <summary>Poison that gathers over the board and spreads from there.</summary>
public sealed class PoisonBreath : Volley
{
    protected override Vector2 LaunchPlace => Vector2.Zero;
}
