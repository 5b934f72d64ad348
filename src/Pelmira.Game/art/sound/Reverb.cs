namespace Pelmira.Game.Art;

/// <summary>A soft hall: eight echoes of unrelated lengths that feed each other and grow duller on each pass.</summary>
internal sealed class Reverb(float seconds)
{
    private static readonly int[] Lengths = [1009, 1277, 1499, 1801, 2111, 2437, 2843, 3253];

    private readonly float[][] lines = [.. Lengths.Select(length => new float[length])];
    private readonly float[] feedback = [.. Lengths.Select(length => MathF.Pow(0.001f, length / (seconds * Synth.Rate)))];
    private readonly float[] echoes = new float[Lengths.Length];
    private readonly int[] positions = new int[Lengths.Length];

    /// <summary>Takes the next sample and gives the hall's answer, left and right.</summary>
    public Vector2 Next(float sample)
    {
        float sum = 0;
        for (int n = 0; n < echoes.Length; n++)
        {
            echoes[n] += (lines[n][positions[n]] - echoes[n]) * 0.6f;
            sum += echoes[n];
        }

        // The whisper of offset keeps a dying tail out of the slow, denormal numbers.
        float shared = sum * 2 / echoes.Length + 1e-12f;
        for (int n = 0; n < echoes.Length; n++)
        {
            lines[n][positions[n]] = (echoes[n] - shared) * feedback[n] + (n % 3 == 0 ? -sample : sample);
            positions[n] = positions[n] + 1 == lines[n].Length ? 0 : positions[n] + 1;
        }

        return new Vector2(echoes[0] - echoes[2] + echoes[5] - echoes[7], echoes[1] - echoes[3] + echoes[4] - echoes[6]) / 4;
    }
}
