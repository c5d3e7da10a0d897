namespace Tavrenly.Game.Skills;

/// <summary>How an effect sits on a combatant.</summary>
/// <param name="Drop">World units below its centre.</param>
/// <param name="Turn">Degrees anticlockwise.</param>
public readonly record struct EffectPose(float Drop = 0, float Turn = 0)
{
    public static readonly EffectPose AtFeet = new(Drop: 1);
    public static readonly EffectPose UnderFeet = new(Drop: 1.15f);
    public static readonly EffectPose Turned = new(Turn: -90);
    public static readonly EffectPose LowAndTurned = Turned with { Drop = 0.5f };
}
