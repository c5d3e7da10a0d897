using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

/// <summary>A volley that carries only a status, and that then does something for the caster's own side.</summary>
public abstract class Curse : Volley
{
    /// <summary>From the launch.</summary>
    protected abstract float AidDelay { get; }

    protected abstract void Aid(BaseCharacter ally);

    protected virtual void Hex(BaseCharacter target) => Afflict(target);

    protected sealed override void OnLaunch() => this.After(AidDelay, () =>
    {
        foreach (var ally in Allies)
            Aid(ally);
    });

    protected sealed override void OnArrival(BaseCharacter target)
    {
        ShowHit(target);
        Hex(target);
    }
}
