namespace Tavrenly.Game.Core;

/// <summary>The two banners. The member's name goes to analytics.</summary>
public enum TypeSummonHero
{
    Common,
    Advanced,
}
