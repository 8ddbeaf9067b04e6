namespace Tarnoly.Workbench.Sound;

/// <summary>A small warm room: eight delay lines that feed each other and lose their treble as they go.</summary>
static class Room
{
    /// <summary>Seconds until an echo has fallen by 60 dB.</summary>
    const double DecayTime = 1.1;

    const float TrebleKept = 0.55f;

    // In samples, and prime, so that the echoes never line up.
    static readonly int[] LineLengths = [887, 1061, 1277, 1487, 1693, 1949, 2237, 2543];
    static readonly int[] DiffuserLengths = [149, 211, 379, 523];

    public static Tape InRoom(this Tape tape, double amount)
    {
        var input = new float[tape.Left.Length + Wave.Count(1.5 * DecayTime)];
        for (var i = 0; i < tape.Left.Length; i++)
            input[i] = (tape.Left[i] + tape.Right[i]) / 2;
        CutBass(input);
        foreach (var length in DiffuserLengths)
            Diffuse(input, length);
        var (left, right) = Reverberate(input);
        return tape.Add(0, left, amount, pan: -1).Add(0, right, amount, pan: 1);
    }

    /// <summary>Bass in a reverb is only mud.</summary>
    static void CutBass(float[] wave)
    {
        var share = (float)(Math.Tau * 250 / Wave.Rate);
        var bass = 0f;
        for (var i = 0; i < wave.Length; i++)
            wave[i] -= bass += share * (wave[i] - bass);
    }

    /// <summary>An all-pass filter: it smears each attack without colouring it.</summary>
    static void Diffuse(float[] wave, int length)
    {
        const float Feedback = 0.6f;
        var line = new float[length];
        for (var i = 0; i < wave.Length; i++)
        {
            var delayed = line[i % length];
            line[i % length] = wave[i] + Feedback * delayed;
            wave[i] = delayed - Feedback * line[i % length];
        }
    }

    static (float[] Left, float[] Right) Reverberate(float[] input)
    {
        var lines = Array.ConvertAll(LineLengths, length => new float[length]);
        var losses = Array.ConvertAll(LineLengths, length => (float)Math.Pow(0.001, length / (DecayTime * Wave.Rate)));
        var echoes = new float[lines.Length];
        float[][] sides = [new float[input.Length], new float[input.Length]];
        for (var i = 0; i < input.Length; i++)
        {
            for (var n = 0; n < lines.Length; n++)
            {
                echoes[n] += TrebleKept * (lines[n][i % lines[n].Length] * losses[n] - echoes[n]);
                sides[n % 2][i] += echoes[n] * (n % 4 < 2 ? 0.5f : -0.5f);
            }
            var shared = 2 * echoes.Sum() / lines.Length;
            for (var n = 0; n < lines.Length; n++)
                lines[n][i % lines[n].Length] = input[i] + echoes[(n + 1) % lines.Length] - shared;
        }
        return (sides[0], sides[1]);
    }
}
