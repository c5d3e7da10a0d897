namespace Tavrenly.Game.Core;

/// <summary>Trainers exist to be fed to other heroes and are never summoned.</summary>
public enum TypeHero
{
    Normal,
    Trainer,
}
