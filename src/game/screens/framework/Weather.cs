namespace Zarvo.Findgrid;

/// <summary>The petals, leaves and flakes over a landscape. They are few and small, since each repaints what it passes.</summary>
public static class Weather
{
    public const string MotionPrefix = "Particles_BG_", MaterialPrefix = "Material_BG_";

    private static readonly ParticleStyle Calm = new()
    {
        Prewarmed = true,
        Rate = 1.3f,
        Life = (7, 11),
        Size = (28, 50),
        FadeIn = 0.15f,
        FadeOut = 0.2f,
        Ambient = true,
    };

    private static readonly string[] Pictures = ["petal", "bubble", "leaf", "sand", "snow", "firefly", "maple", "seed", "star"];

    /// <summary>The ways that particles move. Until they are given a material they are plain white dots.</summary>
    public static Template[] Motions() =>
    [
        Motion("fall", Calm with { Speed = (60, 110), Direction = (260, 280), Spin = (-50, 50), Sway = 40 }),
        Motion("drift", Calm with { Speed = (50, 100), Direction = (-30, -5), Spin = (-70, 70), Sway = 14 }),
        Motion("rise", Calm with { Speed = (25, 60), Direction = (80, 100), Sway = 22 }),
        Motion("twinkle", Calm with { Rate = 4, Life = (2, 4), Speed = (0, 5), FadeIn = 0.5f, FadeOut = 0.5f }),
    ];

    public static Dictionary<string, Sprite> Materials() =>
        Pictures.ToDictionary(id => MaterialPrefix + id, id => Assets.Sprite("Sprites/Particles/" + id));

    private static Template Motion(string id, ParticleStyle style) =>
        new(MotionPrefix + id, () => Box(new WindowFiller()).With(new ParticleEmitter(style)));
}
