namespace Tavrenly.Game.Skills;

/// <summary>An enemy's curse that makes the heroes' skills miss.</summary>
public sealed class BlindingCurse : Volley
{
    protected override bool SkipsFallenTargets => true;
}
