namespace Tavrenly.Game.Skills;

/// <summary>An axe that tumbles end over end.</summary>
public sealed class AxeThrow : WeaponThrow
{
    protected override bool FliesPointFirst => false;
}
