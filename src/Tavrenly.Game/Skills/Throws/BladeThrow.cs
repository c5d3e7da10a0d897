namespace Tavrenly.Game.Skills;

/// <summary>The quickest of the throws.</summary>
public sealed class BladeThrow : WeaponThrow
{
    protected override float Flight => 0.45f;
}
