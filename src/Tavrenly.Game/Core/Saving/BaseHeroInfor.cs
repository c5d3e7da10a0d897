namespace Tavrenly.Game.Core;

/// <summary>How far a hero has come.</summary>
public sealed class BaseHeroInfor
{
    /// <summary>The level within the present ascension.</summary>
    public int level = 1;
    public int ascension = 1;
    public int levelSkill = 1;
    public int currentExp;
}
