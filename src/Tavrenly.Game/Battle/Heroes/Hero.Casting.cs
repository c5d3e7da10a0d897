using static Tavrenly.Game.Core.MusicManager;

namespace Tavrenly.Game.Battle;

// Gathering mana and spending it.
public sealed partial class Hero
{
    private const float CastStep = 0.75f;
    private const float CastCooldown = 3;
    private const int ManaOfMiss = 2 * Constants.UnitMana;

    /// <summary>Whether a tap casts now, or will once the move is back. Not while the field changes, nor with nobody to strike.</summary>
    public bool IsReady => !IsDeath() && IsFullMana() && btHero.Interactable && Battle.IsCastingAhead
        && (!SkillNeedsOpponent || Battle.lsEnemyCurrent.Count > 0);

    public bool SkillNeedsOpponent => Skills.SkillCatalogue.AimsAtOpponents(Infor.skillHero);

    /// <summary>A full hero gains nothing more, but a drain always bites.</summary>
    public override void AddMana(int mana)
    {
        var wasFull = IsFullMana();
        if (!wasFull || mana < 0)
            base.AddMana(mana);

        Play(Effects.GetEffectByElementAndType(Element, TypeEffect.DustMana));
        if (!wasFull && IsFullMana())
            Audio.PlayOneShot(NameSound.FullManaHero, SourceAudio.Effect);
        RefreshUI();
    }

    /// <summary>Takes a troop's mana. One that hit nothing brings twice as much.</summary>
    public void OnHandleTroopAttack(bool isAttackSuccess)
    {
        if (!IsDeath())
            AddMana(isAttackSuccess ? Constants.UnitMana : ManaOfMiss);
    }

    public void OnClickHero()
    {
        Log.Info($"OnClickHero {Node.Name}");
        if (IsReady && Battle.CanCast)
            UseSkill();
    }

    public override void UseSkill()
    {
        if (!IsFullMana())
            return;

        btHero.Interactable = false;
        base.UseSkill();
        Play(GameController.Instance.heroesDatabase.GetFxPreUseSkill(Element));
        Audio.PlaySingle(NameSound.PreSpawnSkillHero, SourceAudio.Sound);
        card.Rise(2 * CastStep);
        RefreshUI();
        StartRoutine(IEUseSkill());
    }

    private IEnumerator<Wait> IEUseSkill()
    {
        yield return Wait.Seconds(CastStep);

        // Another's skill may have cleared the field since the tap. The charge waits for the next wave.
        if (SkillNeedsOpponent && Battle.lsEnemyCurrent.Count == 0)
        {
            btHero.Interactable = true;
            RefreshUI();
            yield break;
        }
        if (!TryCast(Infor.skillHero, TypeSkill.SkillOfHero, DataHeroInInventory.BaseHeroInfor.levelSkill))
            yield break;

        yield return Wait.Seconds(CastStep);
        currentMana = 0;
        RefreshUI();

        yield return Wait.Seconds(CastCooldown);
        btHero.Interactable = true;
        RefreshUI();
    }
}
