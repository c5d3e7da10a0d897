namespace Tavrenly.Game.Battle;

/// <summary>One cast of a skill. It runs by itself once started, and reports nothing back.</summary>
public interface ISkill
{
    void Init(BaseCharacter infor, Elements elementParent, TypeSkill typeSkill, Node tfSpawn, int levelSkill);
}
