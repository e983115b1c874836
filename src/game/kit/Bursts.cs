/*
 * Describes celebration effects as particle styles, which Kit.Particles and Kit.Burst hand to an
 * emitter. Each read builds its style anew, with colors taken from the palette at that moment.
 * Glitter and Fireworks start from Sparkles, so a change there reaches them wherever they don't
 * override it.
 */
namespace Zarvo.Findgrid;

/// <summary>The particle effects of celebrations.</summary>
public static class Bursts
{
    /// <summary>Thrown up from a point, to flutter down over most of the screen.</summary>
    public static ParticleStyle Confetti => new()
    {
        Sprites = [Sprite.Rounded(4)],
        Colors = Festive,
        Burst = 90,
        Duration = 0.1f,
        Life = (2.6f, 4.2f),
        Size = (20, 28),
        Aspect = 0.55f,
        Speed = (300, 1500),
        Direction = (-10, 190),
        Spin = (-320, 320),
        Gravity = 520,
        Drag = 2.2f,
        Sway = 24,
    };

    /// <summary>A short spray of golden stars.</summary>
    public static ParticleStyle Sparkles => new()
    {
        Sprites = [Assets.Sprite("Sprites/img_sparkle")],
        Colors = [Color.White, Palette.Of(Role.Reward).Top],
        Burst = 18,
        Duration = 0.6f,
        Life = (0.5f, 0.9f),
        Size = (26, 56),
        EndScale = 0.3f,
        Speed = (160, 520),
        Drag = 3,
    };

    /// <summary>Stars that keep winking in and out.</summary>
    public static ParticleStyle Glitter => Sparkles with
    {
        Burst = 0,
        Rate = 10,
        Duration = float.PositiveInfinity,
        Size = (22, 42),
        Speed = (10, 60),
        FadeIn = 0.3f,
    };

    /// <summary>
    /// Keeps the sprite, size, duration, shrinking and drag of Sparkles, but throws 44 stars
    /// instead of 18, faster and with gravity.
    /// </summary>
    public static ParticleStyle Fireworks => Sparkles with
    {
        Colors = Festive,
        Burst = 44,
        Life = (0.8f, 1.4f),
        Speed = (250, 900),
        Gravity = 260,
    };

    /// <summary>
    /// Sets no sprites or colors, so the defaults of ParticleStyle apply. With EndScale above one
    /// the puffs grow, a size of 40 ending at 68.
    /// </summary>
    public static ParticleStyle Smoke => new()
    {
        Burst = 16,
        Duration = 0.6f,
        Life = (0.5f, 0.8f),
        Size = (40, 70),
        EndScale = 1.7f,
        Speed = (90, 240),
        Drag = 3,
        FadeOut = 0.7f,
    };

    /// <summary>
    /// Takes the top color of every role but Locked, so a role added to the enum joins in by
    /// itself.
    /// </summary>
    private static Color[] Festive =>
        [.. Enum.GetValues<Role>().Where(role => role != Role.Locked).Select(role => Palette.Of(role).Top)];
}
