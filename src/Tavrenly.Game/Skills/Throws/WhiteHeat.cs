namespace Tavrenly.Game.Skills;

/// <summary>A white-hot sword that keeps more of its speed.</summary>
public sealed class WhiteHeat : WeaponThrow
{
    protected override Easing FlightEase => Ease.OutQuad;
}
