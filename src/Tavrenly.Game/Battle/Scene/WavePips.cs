/*
 * Lay builds a rail and one stud per wave, and stores each stud's gold overlay and pulse in wave
 * order, so that a list index is a wave number. Show then only switches those, and before Lay it
 * has nothing to switch.
 */
namespace Tavrenly.Game.Battle;

/// <summary>The stage's waves as studs on a rail: gold up to the present one, and a skull where a boss waits.</summary>
public sealed class WavePips : Component
{
    private const float Spacing = 44;

    private readonly List<(Image Gold, TweenAnimation Pulse)> pips = [];

    public void Lay(StageInfor stage)
    {
        var count = stage.waveInfors.Count;
        Node.Add(new Image("ui/rule").Sized(Spacing * (count - 1), 8));
        for (var wave = 0; wave < count; wave++)
        {
            var hasBoss = stage.waveInfors[wave].Candidates().Any(enemy => enemy.typeEnemy != TypeEnemy.Enemy);
            var size = hasBoss ? 32 : 22;
            var pip = (Gold: Kit.Icon("battle/pip-lit", size).Hidden(), Pulse: Kit.Pulse(1.2f, autoPlay: false));
            // Centres the row on the node: four waves stand at -66, -22, 22 and 66, on a rail 132
            // long.
            var stud = Node.Add(Kit.Icon("battle/pip", size).At((wave - (count - 1) / 2f) * Spacing, 0).With(pip.Gold).Having(pip.Pulse));
            if (hasBoss)
                stud.With(Kit.Icon("icons/skull", 24));
            pips.Add(pip);
        }
    }

    public void Show(int current)
    {
        foreach (var (wave, (gold, pulse)) in pips.Index())
        {
            gold.SetActive(wave <= current);
            if (wave == current)
                pulse.Play();
            else
                pulse.Rewind();
        }
    }
}
