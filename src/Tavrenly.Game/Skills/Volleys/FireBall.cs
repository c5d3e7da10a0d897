namespace Tavrenly.Game.Skills;

/// <summary>Fireballs that leave a burn.</summary>
public sealed class FireBall : Volley
{
    protected override bool SkipsFallenTargets => true;
}
