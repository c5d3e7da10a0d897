namespace Tavrenly.Game.Skills;

/// <summary>A slash that leaves frostbite.</summary>
public sealed class ChillingSlash : Strike
{
    protected override bool HasLevelledStatus => IsHeroSide;
}
