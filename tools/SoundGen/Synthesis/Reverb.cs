namespace Qorvel.SoundGen.Synthesis;

/// <summary>Eight damped delay lines that feed one another. It keeps ringing from one call to the next.</summary>
/// <param name="ring">Seconds in which the tail falls by 60 dB.</param>
/// <param name="size">Stretches the delays; two sizes side by side give a wide stereo tail.</param>
internal sealed class Reverb(double ring, double size)
{
    private static readonly int[] Delays = [1031, 1327, 1523, 1871, 2053, 2393, 2687, 3119];

    private readonly double[][] _lines = [.. Delays.Select(delay => new double[(int)(delay * size)])];
    private readonly double[] _damped = new double[Delays.Length];
    private int _time;

    /// <summary>The reflections alone, as long as the input.</summary>
    public float[] Reflect(float[] input)
    {
        var damping = Signal.Smoothing(4200);
        var feedback = Array.ConvertAll(_lines, line => Signal.Gain(-60 * line.Length / (ring * Signal.Rate)));
        var output = new float[input.Length];
        for (var i = 0; i < input.Length; i++, _time++)
        {
            double sum = 0, heard = 0;
            for (var k = 0; k < _lines.Length; k++)
            {
                _damped[k] += damping * (feedback[k] * _lines[k][_time % _lines[k].Length] - _damped[k]);
                sum += _damped[k];
                heard += k % 2 == 0 ? _damped[k] : -_damped[k];
            }

            // A Householder reflection spreads each echo over all the lines and neither adds nor loses energy.
            for (var k = 0; k < _lines.Length; k++)
                _lines[k][_time % _lines[k].Length] = input[i] + _damped[(k + 1) % _lines.Length] - 2 * sum / _lines.Length;
            output[i] = (float)(heard / _lines.Length);
        }
        return output;
    }
}
