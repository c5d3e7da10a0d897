namespace Tavrenly.Game.Battle;

/// <summary>A status of one hero that bears on the whole team.</summary>
public enum EffectStatusTeam
{
    None,
    ShareDamage,
}
