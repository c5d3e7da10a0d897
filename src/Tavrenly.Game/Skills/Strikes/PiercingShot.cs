namespace Tavrenly.Game.Skills;

/// <summary>A quick arrow that breaks armour.</summary>
public sealed class PiercingShot : Strike
{
    protected override float Flight => 0.35f;

    protected override bool HasLevelledStatus => true;
}
