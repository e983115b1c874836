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

    /// <summary>Springs up from nothing whenever it is switched on.</summary>
    public static Node PoppingIn(this Node node, float delay = 0) => node.With(new PopIn(delay));
}
