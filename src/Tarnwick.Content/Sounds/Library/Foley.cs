namespace Tarnwick.Content;

/// <summary>The small noises from which the bigger ones are put together.</summary>
static class Foley
{
    extension(Synth s)
    {
        /// <summary>Something soft and heavy landing.</summary>
        public Signal Thud(float hertz, float decay) =>
            s.Tone(hertz * s.Range(0.92f, 1.08f), decay * 6, to: hertz * 0.55f).Decay(decay, attack: 0.005f);

        /// <summary>A short burst of noise about one pitch.</summary>
        public Signal Burst(float hertz, float decay, float q = 1.2f) =>
            s.Noise(decay * 7).BandPass(hertz * s.Range(0.88f, 1.12f), q).Decay(decay, attack: decay / 8);

        public Signal Knock(float hertz, float decay = 0.025f) =>
            s.Ring(decay, hertz, hertz * 1.83f, hertz * 2.9f).Add(s.Burst(hertz * 3, 0.006f), gain: 0.5f);

        /// <summary>Small steel parts meeting.</summary>
        public Signal Clack(float hertz) =>
            s.Ring(0.014f, hertz, hertz * 1.52f, hertz * 2.37f)
                .Add(s.Burst(hertz * 1.5f, 0.009f))
                .Add(s.Thud(220, 0.014f), gain: 0.5f);

        /// <summary>Many tiny breakings: snow, grit, twigs.</summary>
        public Signal Crunch(float seconds, float hertz, float perSecond) =>
            s.Grains(perSecond, () => s.Burst(hertz * s.Range(0.55f, 1.6f), 0.003f, q: 2), seconds).Swell(0.3f);

        public Signal Rustle(float seconds, float hertz = 2200) =>
            s.Noise(seconds).BandPass(hertz, 0.6f).LowPass(hertz * 2).Shape(s.Wander(0.25f, 1, 28)).Swell(0.35f);

        /// <summary>Air moving: its pitch rises from one frequency to another and falls back.</summary>
        public Signal Swish(float seconds, float low, float high, float q = 1.6f) =>
            s.Noise(seconds)
                .BandPass(time => low + (high - low) * MathF.Sin(MathF.PI * time / seconds), q)
                .LowPass(high * 2)
                .Swell();

        /// <summary>Wood or rope slipping in jerks, so many a second.</summary>
        public Signal Creak(float seconds, float fromRate, float toRate, float hertz)
        {
            var creak = s.Silence(seconds);
            for (var at = 0f; at < seconds; at += s.Range(0.85f, 1.15f) / float.Lerp(fromRate, toRate, at / seconds))
                creak.Add(s.Ring(0.007f, hertz, hertz * 1.7f, hertz * 2.6f), at, s.Range(0.5f, 1));
            return creak.Swell(0.55f).Normalise();
        }

        /// <summary>A throat: a pitch that passes through three values, a mouth of two resonances, and some breath.</summary>
        public Signal Cry(
            float seconds,
            (float Start, float Middle, float End) pitch,
            (float Low, float High) mouth,
            float breath = 0.2f
        )
        {
            var (waver, key) = (s.Wander(0.975f, 1.025f, 16), s.Range(0.93f, 1.07f));
            float HertzAt(float time) =>
                key
                * waver(time)
                * float.Lerp(
                    pitch.Middle,
                    time < seconds / 3 ? pitch.Start : pitch.End,
                    MathF.Pow(time < seconds / 3 ? 1 - 3 * time / seconds : (3 * time / seconds - 1) / 2, 2)
                );
            Signal Source() => s.Voice(HertzAt, seconds, overtones: 14).Add(s.Noise(seconds), gain: breath);
            return Source()
                .BandPass(mouth.Low, 2.2f)
                .Add(Source().BandPass(mouth.High, 3), gain: 0.45f)
                .LowPass(mouth.High * 2)
                .Fade(seconds * 0.12f, seconds * 0.5f)
                .Normalise();
        }

        public Signal Growl(float seconds, float hertz, float mouth) =>
            s.Cry(seconds, (hertz * 0.85f, hertz, hertz * 0.75f), (mouth, mouth * 2.4f), breath: 1.1f)
                .Tremolo(s.Range(21, 27), 0.75f)
                .Shape(s.Wander(0.55f, 1, 7))
                .Drive(1.8f);

        /// <summary>So many sounds, one after another.</summary>
        public Signal Series(int count, float gap, Func<int, Signal> sound)
        {
            var series = s.Silence(gap);
            for (var i = 0; i < count; i++)
                series.Add(sound(i), at: i * gap + s.Range(0, gap / 8), gain: s.Range(0.7f, 1));
            return series;
        }
    }
}
