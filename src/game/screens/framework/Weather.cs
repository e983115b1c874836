namespace Zarvo.Findgrid;

/// <summary>The petals, leaves and flakes over a landscape. They are few and small, since each repaints what it passes.</summary>
public static class Weather
{
    private static readonly ParticleStyle Calm = new()
    {
        Prewarmed = true,
        Rate = 1.3f,
        Life = (7, 11),
        Size = (28, 50),
        FadeIn = 0.15f,
        FadeOut = 0.2f,
    };

    private static readonly Dictionary<string, ParticleStyle> Motions = new()
    {
        ["fall"] = Calm with { Speed = (60, 110), Direction = (260, 280), Spin = (-50, 50), Sway = 40 },
        ["drift"] = Calm with { Speed = (50, 100), Direction = (-30, -5), Spin = (-70, 70), Sway = 14 },
        ["rise"] = Calm with { Speed = (25, 60), Direction = (80, 100), Sway = 22 },
        ["twinkle"] = Calm with { Rate = 4, Life = (2, 4), Speed = (0, 5), FadeIn = 0.5f, FadeOut = 0.5f },
    };

    /// <summary>Null for an unknown motion. With an unknown picture the particles are plain white dots.</summary>
    public static Node? Build(string motion, string picture)
    {
        if (!Motions.TryGetValue(motion, out var style))
            return null;

        if (Assets.FindSprite("Sprites/Particles/" + picture) is { } sprite)
            style = style with { Sprites = [sprite] };
        return Box(new WindowFiller()).With(new ParticleEmitter(style)).Named("Particles_BG_" + motion);
    }
}
