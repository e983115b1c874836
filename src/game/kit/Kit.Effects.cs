namespace Zarvo.Findgrid;

public static partial class Kit
{
    /// <summary>Beams of light behind a prize. Large ones should stand still: turning repaints all they cover.</summary>
    public static Node Rays(float size, Color? color = null, float degreesPerSecond = 18)
    {
        var rays = Shape(Assets.Sprite("Sprites/img_rays"), color ?? Palette.Of(Role.Reward).Top).Named("rays").Sized(size);
        return degreesPerSecond == 0 ? rays : rays.With(new Idle((node, time) => node.Rotation = -time * degreesPerSecond % 360));
    }

    public static Node Glow(float size, Color? color = null) =>
        Shape(Assets.Sprite("Sprites/img_glow"), color ?? Palette.Of(Role.Reward).Top).Named("glow").Sized(size);

    /// <summary>One of the <see cref="Bursts"/>. It plays whenever it is switched on, from anywhere within its size.</summary>
    public static Node Particles(ParticleStyle style) => Box(new ParticleEmitter(style)).Floating();

    /// <summary>One of the <see cref="Bursts"/> that waits until code plays it.</summary>
    public static Node Burst(out ParticleEmitter emitter, ParticleStyle style) =>
        Box(new ParticleEmitter(style) { PlaysOnEnable = false }, out emitter).Floating();

    /// <summary>Swells and shrinks gently, to draw the eye.</summary>
    public static Node Breathing(this Node node, float amount = 0.04f) =>
        node.With(new Idle((self, time) => self.Scale = new Vector2(1 + amount * float.SinPi(time * 1.2f))));

    /// <summary>Rocks gently about its pivot.</summary>
    public static Node Swaying(this Node node, float degrees = 3) =>
        node.With(new Idle((self, time) => self.Rotation = degrees * float.SinPi(time * 0.7f)));

    /// <summary>Rests at a tilt, and every few seconds swells and nods, a moment after the node in the place before.</summary>
    public static Node Rippling(this Node node, float tilt, int place)
    {
        const float Period = 4, Rest = 1, Lag = 0.09f, Seconds = 0.5f;
        return node.Rotated(tilt).With(new Idle((self, time) =>
        {
            float swell = float.SinPi(Math.Clamp((time % Period - Rest - place * Lag) / Seconds, 0, 1));
            (self.Scale, self.Rotation) = (new Vector2(1 + 0.12f * swell), tilt * (1 - 2.5f * swell));
        }));
    }

    /// <summary>Now and then a band of light sweeps over the picture, as over something worth having.</summary>
    public static Node Shining(this Node node) => node.With(new ShineAnimation());

    /// <summary>Springs up from nothing whenever it is switched on.</summary>
    public static Node PoppingIn(this Node node, float delay = 0) => node.With(new PopIn(delay));
}
