namespace Vorlane.Tovalin.Tools.Sounds;

/// <summary>A room: damped echoes in parallel, smeared by a chain of all-pass delays.</summary>
public static class Reverb
{
    const float Damping = 0.35f;

    static readonly int[] echoDelays = [887, 977, 1069, 1163, 1259, 1361, 1447, 1549];
    static readonly int[] smearDelays = [397, 311, 229, 157];

    /// <summary>The room's answer alone. It falls by 60 dB in <paramref name="decay"/> seconds.</summary>
    public static float[] Of(float[] dry, double decay, int spread, bool loops)
    {
        // A loop goes through twice, so that the end of the first pass is ringing when the kept one starts.
        float[] input = loops ? [.. dry, .. dry] : [.. dry];
        input.HighPass(180);

        var wet = new float[input.Length];
        foreach (int delay in echoDelays)
        {
            var line = new float[delay + spread];
            float feedback = (float)Math.Pow(10, -3.0 * line.Length / (decay * Signal.Rate)), dulled = 0;
            for (int i = 0; i < input.Length; i++)
            {
                ref float echo = ref line[i % line.Length];
                wet[i] += echo / 4;
                dulled = float.Lerp(echo, dulled, Damping);
                echo = input[i] + dulled * feedback;
            }
        }

        foreach (int delay in smearDelays)
        {
            var line = new float[delay + spread];
            for (int i = 0; i < wet.Length; i++)
            {
                float delayed = line[i % line.Length];
                line[i % line.Length] = wet[i] + delayed / 2;
                wet[i] = delayed - line[i % line.Length] / 2;
            }
        }

        return wet[^dry.Length..];
    }
}
