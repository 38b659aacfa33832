namespace Salient.Tools;

/// <summary>A stretch of mono sound. Every operation returns a new one; a curve is a function of the time in seconds.</summary>
sealed class Signal(float[] samples)
{
    const int RATE = Recording.SAMPLE_RATE;

    /// <summary>A decay is over when it has fallen by 60 decibels.</summary>
    const double DECAY_EXPONENT = 6.9;

    public float[] Samples { get; } = samples;
    public double Seconds => (double)Samples.Length / RATE;

    public static Signal Of(double seconds, Func<double, double> value) =>
        new([.. Enumerable.Range(0, (int)(seconds * RATE)).Select(index => (float)value((double)index / RATE))]);

    /// <summary>A tone whose harmonics have the given strengths; a sine when there are none.</summary>
    public static Signal Tone(double seconds, Func<double, double> hertz, params double[] harmonics)
    {
        var phase = 0.0;
        return Of(seconds, time =>
        {
            phase += Math.Tau * hertz(time) / RATE;
            return harmonics.Length == 0
                ? Math.Sin(phase)
                : harmonics.Select((share, n) => share * Math.Sin(phase * (n + 1))).Sum();
        });
    }

    /// <summary>Adds up layers, each brought to its own peak level and starting at its own time.</summary>
    public static Signal Mix(params IEnumerable<(Signal Sound, double Level, double At)> layers)
    {
        var all = layers.ToList();
        var sum = new float[all.Max(layer => (int)(layer.At * RATE) + layer.Sound.Samples.Length)];
        foreach (var (sound, level, at) in all)
        {
            var gain = (float)level / sound.Samples.Max(Math.Abs);
            for (var i = 0; i < sound.Samples.Length; i++)
                sum[(int)(at * RATE) + i] += sound.Samples[i] * gain;
        }
        return new Signal(sum);
    }

    public Signal Times(Func<double, double> gain) => Map((sample, time) => sample * gain(time));

    /// <summary>Rises at once and dies away over its whole length.</summary>
    public Signal Struck(double attack = 0.0005) =>
        Times(time => Math.Min(1, time / attack) * Math.Exp(-DECAY_EXPONENT * time / Seconds));

    public Signal Faded(double rise, double fall) => Times(time => Ease(time / rise) * Ease((Seconds - time) / fall));

    /// <summary>Overloads the sound as a blast overloads the ear: denser, rougher, and audible on small speakers.</summary>
    public Signal Driven(double drive)
    {
        var peak = Samples.Max(Math.Abs);
        return Map((sample, _) => Math.Tanh(sample / peak * drive));
    }

    public Signal LowPass(double hertz) => LowPass(_ => hertz);

    public Signal LowPass(Func<double, double> hertz) => Filter(hertz, 0.7, (low, _, _) => low);

    public Signal HighPass(double hertz) => Filter(_ => hertz, 0.7, (_, _, high) => high);

    public Signal Band(double hertz, double sharpness = 1) => Band(_ => hertz, sharpness);

    public Signal Band(Func<double, double> hertz, double sharpness = 1) => Filter(hertz, sharpness, (_, band, _) => band);

    static double Ease(double share) => Math.Pow(Math.Sin(Math.Clamp(share, 0, 1) * Math.PI / 2), 2);

    Signal Map(Func<double, double, double> change) =>
        new([.. Samples.Select((sample, index) => (float)change(sample, (double)index / RATE))]);

    // A state-variable filter, which stays stable while its frequency sweeps.
    Signal Filter(Func<double, double> hertz, double sharpness, Func<double, double, double, double> pick)
    {
        double bandState = 0, lowState = 0;
        return Map((sample, time) =>
        {
            var step = Math.Tan(Math.PI * hertz(time) / RATE);
            var band = (bandState + step * (sample - lowState)) / (1 + step * (step + 1 / sharpness));
            var low = lowState + step * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            return pick(low, band, sample - band / sharpness - low);
        });
    }
}
