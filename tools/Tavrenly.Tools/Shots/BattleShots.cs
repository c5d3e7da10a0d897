/*
 * Stages the battle pictures. Shot.All finds the marked methods by reflection, so a method needs
 * no caller, and renaming one renames its picture. Each shot starts with a game of its own, enters
 * or loads a stage, forces a state through the battle's own calls and then runs the clock. The
 * picture is taken when the method returns, so the last Run decides which moment of an animation
 * is seen.
 */
using Tavrenly.Game.Battle;
using Tavrenly.Game.Board;
using Tavrenly.Game.Core;
using static Tavrenly.Tools.Staging;

namespace Tavrenly.Tools;

internal static class BattleShots
{
    /// <summary>
    /// Hero ids for a full team of five. BattleStatuses reaches lsHeroPlayer[4], so the list can't
    /// be shortened; BattleOnTallScreen takes just the first three.
    /// </summary>
    private static readonly int[] Team = [15, 16, 17, 18, 19];

    [Shot]
    private static void MainBattle(HeadlessGame game)
    {
        var battle = game.EnterStage(0, 4, Team);
        var enemies = game.FaceEnemies([Foe(0), Foe(40, Elements.Fire), Foe(1, Elements.Dark)], TypeSpawnEnemy.E_3_2, health: 2400, firstTurn: 2);
        foreach (var (index, hero) in battle.lsHeroPlayer.Index())
        {
            // The factors run 0, 0.2, 0.4, 0, 0.2 over the five heroes, so their health differs in
            // the picture.
            hero.TakeDamageOther(hero.HP * (index % 3) * 0.2f, isShowFxHitAttack: false);
            hero.AddMana(2 + index);
        }

        battle.lsHeroPlayer[2].Charged();
        battle.mainBattleScene.SetReward(64);
        battle.shapesManager.Lay("FINDFNH DNHFHDF HFIIDNI NN+HFID*I IDFNFHD");
        game.Run(2);
        game.Drag(ShapesManager.PositionOf(3, 4), ShapesManager.PositionOf(2, 4), frames: 1);
        game.Run(0.59);
        enemies[2].TakeDamage(193, Elements.Holy, isCrit: false, isDmgOfSkill: false);
        game.Run(0.5);
    }

    [Shot]
    private static void BattleStatuses(HeadlessGame game)
    {
        var battle = game.EnterStage(6, 1, Team);
        var enemies = game.FaceEnemies([Foe(3), Foe(24), Foe(7)], TypeSpawnEnemy.E_3_3);
        BaseCharacter[] bearers = [battle.lsHeroPlayer[0], battle.lsHeroPlayer[1], enemies[1], battle.lsHeroPlayer[1], enemies[0]];
        // Deals the kinds round the five slots of bearers. Hero 1 holds slots 1 and 3, so it gets
        // two kinds of every five; heroes 3 and 4 get none, as they are wounded below.
        foreach (var (index, kind) in Enum.GetValues<TypeEffectStatus>().Index())
            bearers[index % bearers.Length].SetEffect(new StatusEffectInfor { typeEffectStatus = kind, value = 20, time = 3 });

        battle.lsHeroPlayer[3].TakeDamageOther(battle.lsHeroPlayer[3].HP * 0.85f, isShowFxHitAttack: false);
        battle.lsHeroPlayer[4].TakeDamageOther(battle.lsHeroPlayer[4].HP, isShowFxHitAttack: false);
        game.Tap(enemies[2]);
        game.Run(2);
        enemies[0].Attack();
        game.Run(0.15);
    }

    [Shot]
    private static void BattleNumbers(HeadlessGame game)
    {
        var battle = game.EnterStage(11, 1, Team);
        var enemies = game.FaceEnemies([Foe(4), Foe(43, Elements.Nature), Foe(9)], TypeSpawnEnemy.E_3_3, health: 900);
        // Seven hits of 60, 77 and so on up to 162 add up to 777, less than the 900 health given
        // above. The remainder goes through five elements and repeats the first two.
        for (var hit = 0; hit < 7; hit++)
            enemies[1].TakeDamage(60 + 17 * hit, (Elements)(hit % 5), isCrit: false, isDmgOfSkill: false);
        enemies[2].TakeDamage(1240, Elements.Holy, isCrit: true, isDmgOfSkill: false);
        battle.countCombo = 4;
        battle.InitComboText();
        game.Tap(battle.lsHeroPlayer[1].Charged());
        game.Run(0.4);
    }

    [Shot]
    private static void BattleWave(HeadlessGame game)
    {
        game.LoadStage(2, 3);
        game.Run(1.7);
    }

    [Shot]
    private static void BattleBossBanner(HeadlessGame game)
    {
        var battle = game.LoadStage(4, 2, Team);
        game.Run(0.55);
        AnnounceBoss(battle);
        game.Run(0.4);
    }

    [Shot]
    private static void BattleBoss(HeadlessGame game)
    {
        // Stages count from 0, so the last is the count less one. Index 19 and Province_XX have to
        // mean the same province, or the stage number would be taken from another one.
        var battle = game.EnterStage(19, GameController.Instance.mapsDatabase.maps[NameZone.Province_XX].CountAllStage() - 1, Team);
        AnnounceBoss(battle);
        game.FaceEnemies([Foe(49)], health: 12400);
        game.Run(1);
    }

    [Shot]
    private static void BattleWon(HeadlessGame game)
    {
        game.EnterStage().WinBattle();
        game.Run(2.8);
    }

    [Shot]
    private static void BattleLost(HeadlessGame game)
    {
        // The defeat isn't called for directly: each hero takes damage equal to its own HP, and
        // the battle is left to end by itself.
        game.EnterStage().lsHeroPlayer.ForEach(hero => hero.TakeDamageOther(hero.HP, isShowFxHitAttack: false));
        game.Run(3.6);
    }

    [Shot]
    private static void BattleOnTablet(HeadlessGame game)
    {
        game.EnterStage(4, 2, Team).mainBattleScene.ScaleBottom(isTablet: true);
        game.Run(2);
    }

    [Shot]
    private static void BattleOnTallScreen(HeadlessGame game)
    {
        // Resized before the stage is entered, so that the scene is built for the tall screen.
        Screen.Resize((int)Screen.Width, (int)Screen.TallestHeight);
        game.EnterStage(8, 2, Team[..3]);
        game.Run(2);
    }

    /// <summary>Each way that a wave can stand, each in another province.</summary>
    [Shot]
    private static IEnumerable<Shot> Layouts() => Enum.GetValues<TypeSpawnEnemy>().Select(layout => new Shot($"layouts/{layout}", game =>
    {
        game.EnterStage(zone: 2 * (int)layout);
        // Puts one enemy on each place of the layout. The remainder keeps the numbers within 0 to
        // 11: layout 3 with three places gets 3, 5 and 7.
        game.FaceEnemies(
            [.. WaveLayouts.Places(layout).Select((_, place) => Foe(((int)layout + 2 * place) % 12))], layout, health: 640, firstTurn: 1);
        game.Run(1);
    }));

    /// <summary>
    /// Presents the last wave as a boss wave, whichever wave is standing: for 3 waves it passes 2
    /// and 3. The stage must be loaded first, as _stageInfor is read without a null check.
    /// </summary>
    private static void AnnounceBoss(MainBattleController battle)
    {
        var waves = battle._stageInfor!.waveInfors.Count;
        battle.mainBattleScene.SetWaveCount(waves - 1, waves, isWaveBoss: true);
    }
}
