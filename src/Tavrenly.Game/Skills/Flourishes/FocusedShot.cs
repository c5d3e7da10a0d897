namespace Tavrenly.Game.Skills;

/// <summary>Takes aim, which selects an enemy if none is selected.</summary>
[Skill(NameSkill.Focused_Shot, ActsFor = Sides.None)]
public sealed class FocusedShot : Flourish
{
    protected override bool TakeAim()
    {
        if (Battle.GetEnemyTarget() is not null)
            return true;
        Log.Error("Can't get _target to Use Skill");
        return false;
    }
}
