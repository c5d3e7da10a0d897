namespace Tavrenly.Game.Skills;

/// <summary>Gouts of flame that only wound.</summary>
public sealed class FireBreath : Volley
{
    protected override bool SkipsFallenTargets => true;
}
