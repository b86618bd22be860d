/*
 * Synthesises short sound effects in code, each as one array of float samples at a single fixed
 * rate. A renderer allocates a silent buffer, mixes layers into it by addition, either through the
 * shared helpers for gliding sines, filtered noise, struck resonances and bells or in its own
 * sample loop, may then add reverberation, and ends in Master. Callers reach the renderers through
 * a table that pairs a name and a peak level with each function; the peak is only carried there,
 * not applied here. No mutable state is shared: a renderer that needs randomness creates its own
 * generator from a constant seed, so the order and number of draws are part of its sound.
 */
namespace Driplet.SoundForge;

/// <summary>
/// The game's one-shot effects, each short, soft and its own: wood for buttons, paper for pages,
/// water for watering, chimes for rewards.
/// </summary>
public static class Effects
{
    /// <summary>
    /// Samples per second for both the time steps and the filter tuning. Frequencies must stay
    /// below half of it, 22050 Hz, or they fold back as wrong pitches.
    /// </summary>
    public const int Rate = 44100;

    /// <summary>Each effect by its handler name, with the peak it is mastered to.</summary>
    public static IEnumerable<(string Name, Func<float[]> Render, double Peak)> All =>
    [
        ("buttonSound", Button, 0.6),
        ("cancleSound", Cancel, 0.55),
        ("turnSound", PageTurn, 0.5),
        ("waterSound", Water, 0.5),
        ("boxSound", BoxPop, 0.6),
        ("foodSound", Munch, 0.55),
        ("talkSound", Talk, 0.5),
        ("stickerSound", Sticker, 0.55),
        ("cookSound", Sizzle, 0.45),
        ("spiderSound", Scurry, 0.5),
        ("TVSound", TvChime, 0.55),
        ("bookSound", Book, 0.6),
        ("windowSound", Window, 0.5),
        ("catSound", Meow, 0.5),
        ("lightSound", Lamp, 0.5),
        ("bedSound", Bed, 0.6),
        ("starSound", Twinkle, 0.5),
        ("switchSound", Switch, 0.55),
        ("ballSound", Ball, 0.6),
        ("airplaneSound", Airplane, 0.45),
        ("foodsSound", Dishes, 0.5),
        ("pencilSound", Pencil, 0.45),
    ];

    /// <summary>
    /// Relies on new arrays being zero, since layers are summed into them. The length is truncated
    /// to whole samples: 0.25 s gives 11025.
    /// </summary>
    private static float[] New(double seconds) => new float[(int)(seconds * Rate)];
    private static int At(double seconds) => (int)(seconds * Rate);

    private static void Add(float[] x, int i, double v)
    {
        // Samples outside the buffer are dropped, so a layer may outlast it. The first bell in
        // Sticker computes over 3 s of ringing for a 1 s buffer, and the buffer length decides
        // where it stops.
        if (i >= 0 && i < x.Length) x[i] += (float)v;
    }

    /// <summary>A decaying sine partial, optionally gliding from <paramref name="f0"/> to <paramref name="f1"/>.</summary>
    private static void Partial(float[] x, double start, double f0, double f1, double amp, double attack, double decay,
        double glide = 0.1, double length = -1)
    {
        int s0 = At(start);
        // Without a length the partial runs for seven decay times, by which point the envelope is
        // down to about 0.0009 of its peak.
        int n = length > 0 ? At(length) : At(decay * 7 + attack);
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)Rate;
            // The frequency approaches f1 exponentially, with 37% of the gap left after one glide
            // time. BoxPop's 260 to 880 Hz with a glide of 0.035 s stands near 652 Hz at 35 ms.
            double f = f1 + (f0 - f1) * Math.Exp(-t / glide);
            // Phase is accumulated step by step because the frequency moves; computing sin(2πft)
            // from the current f would bend the pitch wrongly during a glide.
            phase += 2 * Math.PI * f / Rate;
            // Linear rise, then exponential decay counted from the end of the attack. The test on
            // attack avoids 0/0, which would put a NaN in the first sample.
            double env = (attack > 0 ? Math.Min(1, t / attack) : 1) * Math.Exp(-Math.Max(0, t - attack) / decay);
            Add(x, s0 + i, amp * env * Math.Sin(phase));
        }
    }

    /// <summary>A noise burst through a filter with an attack and a decay.</summary>
    private static void Noise(float[] x, Rng rng, double start, double seconds, IProcessor filter, double amp,
        double attack, double decay)
    {
        int s0 = At(start), n = At(seconds);
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)Rate;
            // The floor of 0.1 ms under the attack keeps the division valid when the attack is
            // zero.
            double env = Math.Min(1, t / Math.Max(attack, 1e-4)) * Math.Exp(-Math.Max(0, t - attack) / decay);
            // One random number is drawn per sample even when Add drops the result, so changing
            // the duration shifts what later layers draw from the same generator.
            Add(x, s0 + i, filter.Tick(rng.Noise()) * amp * env);
        }
    }

    /// <summary>A struck body: a tiny impulse ringing a few tuned resonances (wood, ceramic, glass).</summary>
    private static void Strike(float[] x, Rng rng, double start, (double f, double q, double gain)[] modes, double amp,
        double seconds, double impulse = 0.0015)
    {
        // At least one sample of impulse is kept; with zero the division below would have no valid
        // divisor and the body would get no energy.
        int s0 = At(start), n = At(seconds), hit = Math.Max(1, At(impulse));
        // Filters are built anew per strike, so overlapping strikes do not disturb each other's
        // ringing. A higher q rings longer: roughly q / (πf), about 19 ms for Button's 910 Hz mode
        // with q 55.
        Biquad[] bank = modes.Select(m => Biquad.BandPass(Rate, m.f, m.q)).ToArray();
        for (int i = 0; i < n; i++)
        {
            // Noise fades linearly over the impulse, then the filters are fed zeros and what is
            // heard is only their own ringing. Random numbers are drawn during the impulse alone,
            // so the ring time can change without shifting later draws.
            double e = i < hit ? rng.Noise() * (1 - (double)i / hit) : 0;
            double v = 0;
            for (int k = 0; k < bank.Length; k++) v += bank[k].Tick((float)e) * modes[k].gain;
            Add(x, s0 + i, v * amp);
        }
    }

    private static float[] Master(float[] x, double lowPass = 12000)
    {
        // Filters x in place, so a caller's buffer is altered. Only the last step hands back a
        // result, and that returned array is the one to use.
        Buffers.Run(x, new Chain(Biquad.HighPass(Rate, 40), Biquad.LowPass(Rate, lowPass, 0.6)));
        Buffers.Fades(x, Rate, 0.001, 0);
        return Buffers.TrimTail(x, Rate);
    }

    private static float[] WithRoom(float[] x, double wet, double size = 0.3)
    {
        // The reverberation runs on a copy, leaving the dry buffer as it was. The copy has the
        // same length, so space for the tail must be allocated beforehand, as Water does with its
        // extra 0.2 s.
        float[] y = (float[])x.Clone();
        Buffers.Run(y, new Reverb(Rate, size, 0.6, wet, dry: 1));
        return y;
    }

    // ---- the effects -------------------------------------------------------------------------------

    /// <summary>A small wooden block tapped once: a warm, hollow click.</summary>
    public static float[] Button()
    {
        var rng = new Rng(101);
        float[] x = New(0.25);
        Strike(x, rng, 0, [(910, 55, 1.0), (2080, 45, 0.35), (3350, 35, 0.14)], 4.0, 0.25, 0.001);
        Noise(x, rng, 0, 0.004, Biquad.BandPass(Rate, 2500, 0.8), 0.08, 0.0004, 0.001);
        return Master(x, 8000);
    }

    /// <summary>Two low, muted notes falling: a soft "no".</summary>
    public static float[] Cancel()
    {
        float[] x = New(0.7);
        foreach ((double at, double f) in new[] { (0.0, 293.7), (0.14, 220.0) })
        {
            // Each note starts 2% sharp and settles within a few hundredths of a second, 299.6 to
            // 293.7 Hz for the first, which gives a small downward sigh.
            Partial(x, at, f * 1.02, f, 0.8, 0.008, 0.11, glide: 0.03);
            Partial(x, at, f * 2.04, f * 2, 0.18, 0.006, 0.05, glide: 0.03);
            Partial(x, at, f * 3, f * 3, 0.05, 0.004, 0.03);
        }
        // Muffling comes before the room, so the reflections are built from the already dulled
        // notes.
        Buffers.Run(x, Biquad.LowPass(Rate, 900, 0.7));
        return Master(WithRoom(x, 0.15), 2500);
    }

    /// <summary>A page lifted and turned: a papery swish with a crinkle, then a light flap as it lands.</summary>
    public static float[] PageTurn()
    {
        var rng = new Rng(103);
        float[] x = New(0.6);
        var band = Biquad.BandPass(Rate, 1500, 0.9);
        int n = At(0.34);
        double flutter = 0;
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)Rate;
            double u = t / 0.34;
            // Retuning every 16 samples (0.36 ms) spares recomputing the filter per sample. The
            // power 0.7 moves the top of the sweep early: 4600 Hz is reached at about 0.13 s of
            // 0.34.
            if ((i & 15) == 0) band.RetuneBand(Rate, 1400 + 3200 * Math.Sin(Math.PI * Math.Pow(u, 0.7)), 0.9);
            // A gain held for 512 samples, about 12 ms, makes the paper flutter. It is set at i =
            // 0, so the initial zero is not heard.
            if ((i & 511) == 0) flutter = 0.55 + 0.45 * rng.Next();
            // u stays below 1, which keeps the sine from going negative; a negative base with the
            // power 1.5 would give NaN.
            double env = Math.Pow(Math.Sin(Math.PI * Math.Pow(u, 0.6)), 1.5) * flutter;
            // Roughly 88 clicks a second. They are added after the band filter, so they stay sharp
            // instead of being smeared by it.
            double crackle = rng.Chance(0.002) ? rng.Noise() * 4 : 0;
            Add(x, i, (band.Tick(rng.Noise()) + crackle * 0.05) * env * 0.6);
        }
        // The landing starts 40 ms before the swish ends, so the two join without a gap.
        Noise(x, rng, 0.3, 0.12, new Chain(Biquad.LowPass(Rate, 900), Biquad.HighPass(Rate, 120)), 0.5, 0.004, 0.025);
        return Master(x, 9000);
    }

    /// <summary>Water poured from a can: a bubbling stream whose note rises as it fills.</summary>
    public static float[] Water()
    {
        var rng = new Rng(104);
        double len = 1.35;
        float[] x = New(len + 0.2);
        var body = Biquad.BandPass(Rate, 600, 2.5);
        int n = At(len);
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)Rate;
            // The centre climbs one octave, 520 to 1040 Hz, over the pour.
            if ((i & 31) == 0) body.RetuneBand(Rate, 520 + 520 * t / len, 2.5);
            double env = Math.Min(1, t / 0.08) * Math.Min(1, (len - t) / 0.25);
            Add(x, i, body.Tick(rng.Noise()) * env * 0.35);
        }
        // A decay of 10 s leaves this layer almost level, still at 88% when it ends; its fade
        // comes from the closing loop below.
        Noise(x, rng, 0, len, new Chain(Biquad.HighPass(Rate, 2500), Biquad.LowPass(Rate, 7000)), 0.05, 0.08, 10);
        // Truncates 94.5 to 94 bubbles.
        int bubbles = (int)(len * 70);
        for (int k = 0; k < bubbles; k++)
        {
            double t = rng.Range(0.02, len - 0.15);
            // Later bubbles start higher, up to 1.6 times, following the rising stream; each then
            // chirps to nearly double its own pitch.
            double f = rng.Range(380, 900) * (1 + 0.6 * t / len);
            Partial(x, t, f, f * 1.9, rng.Range(0.04, 0.12), 0.001, rng.Range(0.008, 0.02), glide: 0.02);
        }
        // Fades the whole mix to zero from 1.1 s to 1.35 s and holds silence after that. The
        // stream already has the same ramp of its own, so it falls as the square: a quarter, not
        // half, at the midpoint.
        for (int i = At(len - 0.25); i < x.Length; i++)
        {
            double t = i / (double)Rate - (len - 0.25);
            if (i < x.Length) x[i] *= (float)Math.Max(0, 1 - t / 0.25);
        }
        return Master(WithRoom(x, 0.2), 8000);
    }

    /// <summary>A box pops open: a round bubbly "bloop" and two small bubbles after it.</summary>
    public static float[] BoxPop()
    {
        float[] x = New(0.6);
        Partial(x, 0, 260, 880, 0.9, 0.002, 0.07, glide: 0.035);
        // Start, end and glide are matched to the line above at exactly twice the frequency, so
        // both move as one tone. Changing only one of them splits it.
        Partial(x, 0, 520, 1760, 0.15, 0.002, 0.04, glide: 0.035);
        Partial(x, 0.1, 700, 1500, 0.45, 0.002, 0.04, glide: 0.02);
        Partial(x, 0.17, 950, 2000, 0.3, 0.002, 0.035, glide: 0.018);
        Partial(x, 0.23, 2637, 2637, 0.07, 0.002, 0.12);
        return Master(WithRoom(x, 0.18), 9000);
    }

    /// <summary>Three small bites of something crisp.</summary>
    public static float[] Munch()
    {
        var rng = new Rng(106);
        float[] x = New(0.7);
        foreach (double at in new[] { 0.0, 0.19, 0.37 })
        {
            double g = at == 0 ? 1 : 0.8;
            // A fresh filter with a random centre makes each bite differ and lets none of the
            // previous bite ring into it.
            var crunch = new Chain(Biquad.BandPass(Rate, rng.Range(1300, 2000), 1.2));
            int n = At(0.07);
            for (int i = 0; i < n; i++)
            {
                double t = i / (double)Rate;
                // About one sample in twenty is 7.5 times louder than the rest, which turns plain
                // hiss into crisp grains.
                double grain = rng.Chance(0.05) ? rng.Noise() * 3 : rng.Noise() * 0.4;
                double env = Math.Min(1, t / 0.003) * Math.Exp(-t / 0.022);
                Add(x, At(at) + i, crunch.Tick((float)grain) * env * 0.7 * g);
            }
            Partial(x, at, 150, 110, 0.35 * g, 0.003, 0.03, glide: 0.02);
        }
        return Master(x, 7000);
    }

    /// <summary>A little "pu-pi" of a voice: two soft sung blips through a vowel.</summary>
    public static float[] Talk()
    {
        float[] x = New(0.35);
        foreach ((double at, double f, double f2) in new[] { (0.0, 587.3, 620.0), (0.09, 784.0, 830.0) })
        {
            // Each blip lasts 90 ms and the second starts as the first ends; the envelope is near
            // zero at both edges, so the join does not click.
            int s0 = At(at), n = At(0.09);
            var formant1 = Biquad.BandPass(Rate, 650, 3);
            var formant2 = Biquad.BandPass(Rate, 1700, 5);
            double phase = 0;
            for (int i = 0; i < n; i++)
            {
                double t = i / (double)Rate;
                double f0 = f + (f2 - f) * t / 0.09;
                phase += f0 / Rate;
                // Phase counts cycles and is wrapped to 0..1. Whole-number harmonics are
                // unaffected by dropping full cycles.
                phase -= Math.Floor(phase);
                double source = 0;
                // Eight harmonics at 1/h approximate a sawtooth, rich enough for the filters to
                // shape. The highest is 8 × 830 = 6640 Hz, well under half the rate.
                for (int h = 1; h <= 8; h++) source += Math.Sin(2 * Math.PI * h * phase) / h;
                double env = Math.Sin(Math.PI * Math.Min(1, t / 0.09)) * (1 - 0.3 * t / 0.09);
                float s = (float)source;
                // The two resonances stay put while the pitch moves, which is what makes it sound
                // like a vowel; the plain sine restores some fundamental.
                double v = formant1.Tick(s) * 1.2 + formant2.Tick(s) * 0.8 + Math.Sin(2 * Math.PI * phase) * 0.25;
                Add(x, s0 + i, v * env * 0.6);
            }
        }
        return Master(WithRoom(x, 0.1), 7000);
    }

    /// <summary>A sticker peeled, pressed down, and a tiny chime for it.</summary>
    public static float[] Sticker()
    {
        var rng = new Rng(108);
        float[] x = New(1.0);
        var peel = Biquad.BandPass(Rate, 3000, 1.5);
        int n = At(0.12);
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)Rate;
            if ((i & 15) == 0) peel.RetuneBand(Rate, 2500 + 4000 * t / 0.12, 1.5);
            double env = Math.Sin(Math.PI * t / 0.12);
            // The boost multiplies the filtered signal, so it gives sudden sticky ticks rather
            // than a louder hiss.
            double tack = rng.Chance(0.02) ? 3 : 1;
            Add(x, i, peel.Tick(rng.Noise()) * env * 0.35 * tack);
        }
        Noise(x, rng, 0.15, 0.05, Biquad.LowPass(Rate, 700), 0.7, 0.002, 0.012);
        Bell(x, 0.2, 1046.5, 0.35, 0.45);
        Bell(x, 0.29, 1568.0, 0.3, 0.5);
        return Master(WithRoom(x, 0.2, 0.4), 11000);
    }

    /// <summary>A bell-like chime: a few inharmonic partials that ring and fade.</summary>
    private static void Bell(float[] x, double at, double f, double amp, double decay)
    {
        Partial(x, at, f, f, amp, 0.002, decay);
        Partial(x, at, f * 2.0, f * 2.0, amp * 0.25, 0.002, decay * 0.5);
        Partial(x, at, f * 2.76, f * 2.76, amp * 0.18, 0.002, decay * 0.3);
        // Upper partials die sooner, so the strike is bright and the tail pure. This one limits
        // the usable pitch: above about 4083 Hz it would pass half the rate. The highest note
        // used, 3322.4 Hz, puts it near 17.9 kHz.
        Partial(x, at, f * 5.4, f * 5.4, amp * 0.06, 0.001, decay * 0.12);
    }

    /// <summary>Something sizzling in the pan, after a light touch of the pan on the stove.</summary>
    public static float[] Sizzle()
    {
        var rng = new Rng(109);
        double len = 1.5;
        float[] x = New(len + 0.1);
        Strike(x, rng, 0, [(840, 60, 1.0), (2310, 70, 0.5), (4120, 80, 0.25)], 1.2, 0.5);
        var hiss = new Chain(Biquad.HighPass(Rate, 3000), Biquad.LowPass(Rate, 9000));
        int n = At(len);
        double swell = 0;
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)Rate;
            if ((i & 255) == 0) swell = 0.7 + 0.3 * rng.Next();
            double env = Math.Min(1, t / 0.12) * Math.Min(1, (len - t) / 0.4);
            // Pops go in before the filters, so they take on the colour of the hiss, unlike the
            // crackle in PageTurn.
            double pop = rng.Chance(0.0025) ? rng.Noise() * 2.5 : 0;
            Add(x, i, hiss.Tick((float)(rng.Noise() * 0.5 + pop)) * env * swell * 0.5);
        }
        return Master(x, 10000);
    }

    /// <summary>Eight tiny feet pattering away: quick soft ticks that run off and fade.</summary>
    public static float[] Scurry()
    {
        var rng = new Rng(110);
        float[] x = New(0.6);
        double t = 0;
        for (int k = 0; k < 14; k++)
        {
            // The level falls from 1 to about 0.19 at the fourteenth step.
            double g = 1 - k / 16.0;
            Strike(x, rng, t, [(rng.Range(3200, 4200), 12, 1.0), (rng.Range(6000, 7000), 10, 0.4)], 1.8 * g, 0.03, 0.0006);
            // With steps of 22 to 34 ms the last tick starts by 0.442 s at the latest and fits in
            // the buffer with its 30 ms ring.
            t += rng.Range(0.022, 0.034);
        }
        Noise(x, rng, 0, 0.45, Biquad.BandPass(Rate, 2500, 1.0), 0.03, 0.05, 0.15);
        return Master(x, 12000);
    }

    /// <summary>A screen flickers on with a breath of static, then a bright two-note chime.</summary>
    public static float[] TvChime()
    {
        var rng = new Rng(111);
        float[] x = New(1.1);
        Noise(x, rng, 0, 0.06, new Chain(Biquad.HighPass(Rate, 1500), Biquad.LowPass(Rate, 8000)), 0.3, 0.004, 0.02);
        // The first note starts just as the static stops, and the second lies a fifth above it.
        foreach ((double at, double f) in new[] { (0.06, 1318.5), (0.2, 1975.5) })
        {
            Partial(x, at, f, f, 0.5, 0.003, 0.22);
            Partial(x, at, f * 3, f * 3, 0.08, 0.002, 0.06);
            Partial(x, at, f * 0.5, f * 0.5, 0.12, 0.004, 0.18);
        }
        return Master(WithRoom(x, 0.2, 0.4), 11000);
    }

    /// <summary>A book taken down: its pages flutter and its cover closes with a soft thump.</summary>
    public static float[] Book()
    {
        var rng = new Rng(112);
        float[] x = New(0.6);
        // Five rustles rise in level from 0.15 to 0.25; the last ends at 0.17 s, just before the
        // thump at 0.19 s.
        for (int k = 0; k < 5; k++)
            Noise(x, rng, k * 0.035, 0.03, Biquad.BandPass(Rate, rng.Range(2500, 4000), 1.2), 0.25 * (0.6 + 0.4 * k / 4.0), 0.004, 0.01);
        // The gain exceeds 1 because two low-pass filters in a row remove most of the noise's
        // energy.
        Noise(x, rng, 0.19, 0.2, new Chain(Biquad.LowPass(Rate, 350), Biquad.LowPass(Rate, 600)), 2.4, 0.003, 0.035);
        Partial(x, 0.19, 130, 95, 0.35, 0.002, 0.045, glide: 0.03);
        return Master(WithRoom(x, 0.12), 8000);
    }

    /// <summary>The wooden window slides up with a short creak, and a breath of air comes in.</summary>
    public static float[] Window()
    {
        var rng = new Rng(113);
        float[] x = New(1.2);
        var body = new Chain(Biquad.BandPass(Rate, 1100, 3), Biquad.Peak(Rate, 2300, 2, 6));
        int n = At(0.38);
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)Rate;
            double f = 190 + 70 * t / 0.38;
            phase += f / Rate;
            phase -= Math.Floor(phase);
            double saw = 2 * phase - 1;
            // Gates the saw between 0 and 1 as if the wood caught and slipped. The inner 7 Hz sine
            // swings the rate between 20 and 48 times a second, so the creak is uneven.
            double stick = 0.5 + 0.5 * Math.Sin(2 * Math.PI * 34 * t + 2 * Math.Sin(2 * Math.PI * 7 * t));
            double env = Math.Sin(Math.PI * t / 0.38);
            Add(x, i, body.Tick((float)saw) * stick * env * 0.9);
        }
        var air = Biquad.LowPass(Rate, 500);
        int m = At(0.75);
        for (int i = 0; i < m; i++)
        {
            double t = i / (double)Rate;
            if ((i & 63) == 0) air.RetuneLow(Rate, 500 + 900 * Math.Sin(Math.PI * t / 0.75));
            double env = Math.Pow(Math.Sin(Math.PI * t / 0.75), 2);
            // Squaring the sine gives the breath a gentle start and end. It begins at 0.3 s, under
            // the last of the creak.
            Add(x, At(0.3) + i, air.Tick(rng.Noise()) * env * 0.45);
        }
        return Master(x, 8000);
    }

    /// <summary>A small cat says hello: a soft "mi-aow" gliding up and down through the vowel.</summary>
    public static float[] Meow()
    {
        float[] x = New(0.85);
        double len = 0.62;
        int n = At(len);
        var f1 = Biquad.BandPass(Rate, 500, 4);
        var f2 = Biquad.BandPass(Rate, 2000, 6);
        var f3 = Biquad.BandPass(Rate, 3300, 8);
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)Rate;
            double u = t / len;
            // Pitch starts at 500 Hz, peaks near 906 Hz about 40% of the way through and ends at
            // 440 Hz.
            double pitch = 500 + 430 * Math.Sin(Math.PI * Math.Pow(u, 0.75)) - 60 * u;
            phase += pitch / Rate;
            phase -= Math.Floor(phase);
            if ((i & 31) == 0)
            {
                // The mouth opens fully at u ≈ 0.42 and is closed from u ≈ 0.83; the clamp holds
                // it shut instead of letting the sine go negative. The first resonance follows it
                // from 420 to 840 Hz and back, while the second only falls.
                double open = Math.Sin(Math.PI * Math.Min(1, u * 1.2));
                f1.RetuneBand(Rate, 420 + 420 * open, 4);
                f2.RetuneBand(Rate, 2200 - 900 * u, 6);
            }
            double source = 0;
            for (int h = 1; h <= 10; h++) source += Math.Sin(2 * Math.PI * h * phase) / h;
            double env = Math.Pow(Math.Sin(Math.PI * Math.Pow(u, 0.7)), 0.8);
            float s = (float)source;
            double v = f1.Tick(s) * 1.3 + f2.Tick(s) * 0.9 + f3.Tick(s) * 0.3;
            Add(x, i, v * env * 0.6);
        }
        return Master(WithRoom(x, 0.12), 7000);
    }

    /// <summary>The lamp clicks on and its warm glow rises.</summary>
    public static float[] Lamp()
    {
        var rng = new Rng(115);
        float[] x = New(0.9);
        Strike(x, rng, 0, [(2600, 14, 1.0), (5200, 12, 0.4)], 2.5, 0.05, 0.0008);
        int n = At(0.7);
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)Rate;
            // Rises one octave towards 784 Hz, passing 640 Hz after 0.15 s.
            double f = 392 + 392 * (1 - Math.Exp(-t / 0.15));
            phase += 2 * Math.PI * f / Rate;
            // The decay alone would leave about 6% at 0.7 s. The last factor takes that to zero
            // yet barely touches the middle, being still 0.94 at 0.35 s.
            double env = Math.Min(1, t / 0.12) * Math.Exp(-t / 0.25) * (1 - Math.Pow(t / 0.7, 4));
            double v = Math.Sin(phase) + 0.3 * Math.Sin(2 * phase) + 0.12 * Math.Sin(3 * phase);
            Add(x, At(0.04) + i, v * env * 0.22);
        }
        Bell(x, 0.25, 2093, 0.1, 0.3);
        return Master(WithRoom(x, 0.25, 0.4), 10000);
    }

    /// <summary>Flopping onto a soft quilt: a deep muffled "fwump" with a little springy give.</summary>
    public static float[] Bed()
    {
        var rng = new Rng(116);
        float[] x = New(0.65);
        // The slow 18 ms attack keeps the impact padded; a sharp one would sound like a knock.
        Noise(x, rng, 0, 0.35, new Chain(Biquad.LowPass(Rate, 380), Biquad.LowPass(Rate, 500)), 3.2, 0.018, 0.07);
        Noise(x, rng, 0, 0.2, Biquad.BandPass(Rate, 1200, 0.8), 0.12, 0.01, 0.04);
        Partial(x, 0.01, 120, 82, 0.4, 0.01, 0.09, glide: 0.05);
        Partial(x, 0.12, 100, 92, 0.12, 0.02, 0.07);
        return Master(x, 4000);
    }

    /// <summary>A star caught: a quick sparkle of bells climbing up.</summary>
    public static float[] Twinkle()
    {
        float[] x = New(1.5);
        double[] notes = [1318.5, 1661.2, 1975.5, 2637.0, 3322.4];
        // Notes of an E major chord start 65 ms apart and ring over one another, each 8% of the
        // first level softer than the one before.
        for (int k = 0; k < notes.Length; k++) Bell(x, k * 0.065, notes[k], 0.3 * (1 - k * 0.08), 0.35);
        Bell(x, 0.4, 2637.0, 0.12, 0.5);
        return Master(WithRoom(x, 0.3, 0.5), 14000);
    }

    /// <summary>A light switch: a crisp plastic click-clack.</summary>
    public static float[] Switch()
    {
        var rng = new Rng(118);
        float[] x = New(0.2);
        Strike(x, rng, 0, [(3600, 40, 1.0), (6100, 40, 0.5), (1900, 30, 0.35)], 3.0, 0.06, 0.0006);
        // The answering click has every mode higher and a lower level, so the pair is heard as two
        // different movements.
        Strike(x, rng, 0.045, [(4300, 40, 1.0), (7000, 40, 0.4), (2200, 30, 0.3)], 2.2, 0.06, 0.0006);
        return Master(x, 14000);
    }

    /// <summary>A soft rubber ball bounces and settles, each bounce lower and quicker.</summary>
    public static float[] Ball()
    {
        var rng = new Rng(119);
        float[] x = New(1.1);
        // The gaps shrink from 0.3 to 0.22, 0.16, 0.11 and 0.07 s, as a bouncing ball's do.
        double[] at = [0.0, 0.3, 0.52, 0.68, 0.79, 0.86];
        for (int k = 0; k < at.Length; k++)
        {
            // Only the level drops per bounce, to about 0.15 at the sixth; the pitches are the
            // same each time.
            double g = Math.Pow(0.68, k);
            Partial(x, at[k], 340, 215, 0.8 * g, 0.001, 0.05, glide: 0.012);
            Partial(x, at[k], 690, 440, 0.2 * g, 0.001, 0.025, glide: 0.012);
            Noise(x, rng, at[k], 0.02, Biquad.BandPass(Rate, 1200, 1.0), 0.25 * g, 0.0005, 0.004);
        }
        return Master(WithRoom(x, 0.12), 6000);
    }

    /// <summary>A little airplane passes far above: a soft drone that swells in and drifts away.</summary>
    public static float[] Airplane()
    {
        var rng = new Rng(120);
        double len = 1.85;
        float[] x = New(len);
        var air = Biquad.BandPass(Rate, 600, 0.8);
        int n = At(len);
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)Rate;
            double u = t / len;
            // A bell curve of closeness, centred at 0.83 s, drives both loudness and the
            // brightness of the air noise.
            double near = Math.Exp(-Math.Pow((u - 0.45) / 0.25, 2));
            if ((i & 63) == 0) air.RetuneBand(Rate, 500 + 900 * near, 0.8);
            // Imitates the Doppler drop: about 339 Hz approaching, 300 Hz at the closest point,
            // 260 Hz leaving.
            double f = 300 - 40 * Math.Tanh((u - 0.45) * 5);
            phase += 2 * Math.PI * f / Rate;
            double hum = Math.Sin(phase) + 0.5 * Math.Sin(2 * phase + 0.3) + 0.25 * Math.Sin(3 * phase);
            // The bell curve is not quite zero at the ends, about 0.04 at the start, so the two
            // ramps close it without a click.
            double env = near * Math.Min(1, t / 0.1) * Math.Min(1, (len - t) / 0.3);
            Add(x, i, (air.Tick(rng.Noise()) * 0.6 + hum * 0.22) * env);
        }
        return Master(x, 4000);
    }

    /// <summary>Two plates set down together: small ceramic clinks.</summary>
    public static float[] Dishes()
    {
        var rng = new Rng(121);
        float[] x = New(0.8);
        (double, double, double)[] plate = [(2210, 90, 1.0), (3480, 110, 0.6), (5330, 120, 0.35), (7900, 120, 0.15)];
        Strike(x, rng, 0, plate, 1.4, 0.6);
        (double, double, double)[] cup = [(2650, 90, 1.0), (4020, 100, 0.5), (6100, 120, 0.3)];
        // Rings over the first clink, which is still sounding; its different modes keep the two
        // pieces apart by ear.
        Strike(x, rng, 0.13, cup, 1.0, 0.6);
        return Master(WithRoom(x, 0.15), 12000);
    }

    /// <summary>A pencil writing: three quick scratchy strokes.</summary>
    public static float[] Pencil()
    {
        var rng = new Rng(122);
        float[] x = New(0.7);
        double[] starts = [0.0, 0.19, 0.38];
        // Paired with starts by index, so both arrays need the same length. Each stroke ends
        // before the next begins, for example 0.15 s against 0.19 s.
        double[] lens = [0.15, 0.14, 0.2];
        for (int k = 0; k < starts.Length; k++)
        {
            // Every stroke sits 500 Hz higher than the last: 3800, 4300, 4800 Hz.
            var band = new Chain(Biquad.BandPass(Rate, 3800 + 500 * k, 1.4), Biquad.HighPass(Rate, 1500));
            int n = At(lens[k]);
            double rough = 1;
            for (int i = 0; i < n; i++)
            {
                double t = i / (double)Rate;
                // A new gain every 128 samples, about 3 ms, gives the grain of lead on paper.
                if ((i & 127) == 0) rough = 0.5 + rng.Next();
                double env = Math.Sin(Math.PI * t / lens[k]);
                Add(x, At(starts[k]) + i, band.Tick(rng.Noise()) * env * rough * 0.6);
            }
        }
        return Master(x, 8000);
    }
}
