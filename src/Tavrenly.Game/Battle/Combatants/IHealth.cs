namespace Tavrenly.Game.Battle;

public interface IHealth
{
    /// <param name="isDmgOfSkill">A hero then shows no hit effect of its own, and an enemy ignores the element.</param>
    void TakeDamage(float dame, Elements element, bool isCrit, bool isDmgOfSkill);

    void GiveHealth(float health);
}
