namespace Tavrenly.Game.Skills;

/// <summary>A rain of shadow that lowers defence.</summary>
public sealed class DarkBarrage : Barrage
{
    protected override bool SkipsFallenTargets => true;
}
