namespace Tavrenly.Game.Board;

/// <summary>What a tile takes with it when it fires.</summary>
public enum BonusType
{
    None = 0,

    /// <summary>Its four neighbours.</summary>
    DestroyCross = 2,

    /// <summary>Every tile of its element.</summary>
    DestroySameType = 3,
}
