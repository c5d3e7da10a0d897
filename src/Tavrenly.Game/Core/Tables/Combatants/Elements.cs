namespace Tavrenly.Game.Core;

/// <summary>The five colours shared by tiles, troops, heroes and enemies.</summary>
public enum Elements
{
    Nature,
    Holy,
    Fire,
    Dark,
    Ice,
}
