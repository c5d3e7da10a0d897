using System.Runtime.CompilerServices;

namespace Tavrenly.Engine.Synthesis;

/// <summary>A small hall: eight delay lines of unrelated lengths, each of which feeds all the others.</summary>
internal sealed class Reverb
{
    /// <summary>The time for an echo to fall by 60 decibels.</summary>
    private const float RingSeconds = 1.7f;

    /// <summary>The bass stays dry, or the hall would boom.</summary>
    private const float LowestHertz = 240;
    private const float Brightness = 0.55f;

    private static readonly int[] Lengths = [1031, 1327, 1523, 1871, 2161, 2539, 2903, 3371];

    private readonly float[][] lines = [.. Lengths.Select(length => new float[length])];
    private readonly float[] keeps = [.. Lengths.Select(length => MathF.Pow(0.001f, length / (RingSeconds * IAudioOutput.SampleRate)))];
    private readonly float[] echoes = new float[Lengths.Length];
    private readonly int[] places = new int[Lengths.Length];
    private Filter lowCut = new(FilterKind.High, 0.7f);

    private Reverb() => lowCut.Tune(LowestHertz);

    /// <summary>How long the hall can be heard after the last note.</summary>
    public static float TailSeconds(float amount) => Math.Min(4 * amount, 1);

    public static void Apply(Span<float> mix, float amount, bool loops)
    {
        var hall = new Reverb();

        // A loop begins in a hall that still rings with its own ending.
        if (loops)
            hall.Run(mix[^Math.Min(mix.Length, 4 * (int)(RingSeconds * IAudioOutput.SampleRate))..], 0);
        hall.Run(mix, amount);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Run(Span<float> mix, float amount)
    {
        for (var i = 0; i < mix.Length; i += 2)
        {
            var input = lowCut.Pass((mix[i] + mix[i + 1]) / 2);
            var sum = 0f;
            for (var line = 0; line < lines.Length; line++)
            {
                echoes[line] += Brightness * (lines[line][places[line]] * keeps[line] - echoes[line]);
                sum += echoes[line];
            }
            for (var line = 0; line < lines.Length; line++)
            {
                lines[line][places[line]] = input + echoes[line] - 2 * sum / lines.Length;
                if (++places[line] == lines[line].Length)
                    places[line] = 0;
            }
            mix[i] += amount * (echoes[0] - echoes[2] + echoes[5] - echoes[7]) / 2;
            mix[i + 1] += amount * (echoes[1] - echoes[3] + echoes[4] - echoes[6]) / 2;
        }
    }
}
