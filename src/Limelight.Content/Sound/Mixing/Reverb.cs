using Limelight.Content.Sound.Synthesis;

namespace Limelight.Content.Sound.Mixing;

/// <summary>A hall made of delay lines that feed one another.</summary>
internal static class Reverb
{
    private const float TailSeconds = 2;
    private const float Feedback = 0.8f;
    private const float Brightness = 0.55f;
    private const float Wetness = 0.26f;

    // Far below hearing; without it a dying tail reaches numbers so small that the processor slows to a crawl.
    private const float Hum = 1e-12f;

    private static readonly int[] Delays = [1021, 1327, 1559, 1801, 2089, 2371, 2683, 3011];

    /// <summary>Adds the hall's answer to the mix, carrying the tail over the end into the start.</summary>
    public static void Add(float[] send, Bus mix)
    {
        var lines = Delays.Select(delay => new float[delay]).ToArray();
        Span<int> heads = stackalloc int[lines.Length];
        Span<float> heard = stackalloc float[lines.Length];
        var rumble = new Filter(250);
        var frames = send.Length + Wave.Frames(TailSeconds);
        for (int frame = 0, at = 0; frame < frames; frame++, at = at + 1 == send.Length ? 0 : at + 1)
        {
            var sum = 0f;
            for (var i = 0; i < lines.Length; i++)
                sum += heard[i] += (lines[i][heads[i]] - heard[i]) * Brightness;

            var input = rumble.HighPass((frame < send.Length ? send[frame] : 0) + (frame % 2 == 0 ? Hum : -Hum));
            var reflected = sum * 2 / lines.Length;
            for (var i = 0; i < lines.Length; i++)
            {
                lines[i][heads[i]] = input + (heard[i] - reflected) * Feedback;
                if (++heads[i] == lines[i].Length)
                    heads[i] = 0;
            }

            mix.Left[at] += (heard[0] - heard[2] + heard[5] - heard[7]) * Wetness;
            mix.Right[at] += (heard[1] - heard[3] + heard[4] - heard[6]) * Wetness;
        }
    }
}
