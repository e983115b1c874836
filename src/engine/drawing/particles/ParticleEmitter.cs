/*
 * Simulates and paints a stream or burst of short-lived particles. OnUpdate passes the frame's
 * time to Simulate, which ages and moves the living, drops the dead and has Emit call Spawn for
 * new ones. Paint and ListRegions read the same list. Positions are in world space when the style
 * stays in the world, else in the node's, and SpaceToNode evens this out for both.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zarvo.Engine;

/// <summary>Emits particles from its node's rectangle. Its colour tints them all; disabling it clears them.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic
{
    private readonly List<Particle> particles = [];
    /// <summary>
    /// Seconds of emission so far. Infinity means not emitting, as it is below no Duration, not
    /// even an endless one.
    /// </summary>
    private float playedFor = float.PositiveInfinity;
    /// <summary>
    /// The fraction of a particle that is due but not yet born, carried from one step to the next.
    /// </summary>
    private float owed;

    public ParticleStyle Style { get; set; } = style;

    public bool PlaysOnEnable { get; init; } = true;

    public int MaxParticles { get; set; } = 200;

    /// <summary>Still emitting, or with particles still alive.</summary>
    public bool IsPlaying => playedFor < Style.Duration || particles.Count > 0;

    private static SeededRandom Random => Stage.Current.ParticleRandom;

    public void Play()
    {
        const float PrewarmStep = 0.25f;
        playedFor = 0;
        Emit(Style.Burst);
        // Runs steps until the longest life is covered: a Life.High of 1 takes four. They count
        // towards Duration too.
        for (float time = 0; Style.Prewarmed && time < Style.Life.High; time += PrewarmStep)
            Simulate(PrewarmStep);
    }

    /// <summary>Stops emitting. The living particles finish their lives unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        playedFor = float.PositiveInfinity;
        if (clear)
            particles.Clear();
        Invalidate();
    }

    public void Emit(int count)
    {
        // At the limit, the rest of the count is dropped, not postponed.
        for (; count > 0 && particles.Count < MaxParticles; count--)
            particles.Add(Spawn());
    }

    protected internal override void ListRegions(Box2 rect, List<Box2> regions)
    {
        var toNode = SpaceToNode();
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            regions.Add(BoxOf(particle).Grown(1).Transformed(Placement(particle) * toNode));
    }

    protected internal override void Paint(Painter painter)
    {
        var toPixels = SpaceToNode() * Record.Shown.Matrix;
        SKRect visible = painter.Canvas.DeviceClipBounds;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var matrix = Placement(particle) * toPixels;
            var box = BoxOf(particle);
            var (min, max) = box.Transformed(matrix).Grown(1);
            if (!visible.IntersectsWith(new SKRect(min.X, min.Y, max.X, max.Y)))
                continue;

            float age = particle.Age / particle.Life;
            // The small offsets keep both numerators above zero, so a fade of 0 gives infinity,
            // which Min cuts to 1, and not NaN.
            float opacity = Math.Min(1, Math.Min((age + 1e-3f) / Style.FadeIn, (1.001f - age) / Style.FadeOut));
            painter.Transform(matrix, moving: true);
            particle.Sprite.Paint(
                painter, Painter.Flipped(box), new SpriteStyle(particle.Color * Color * Color.White.WithAlpha(opacity)));
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnUpdate()
    {
        // A frame in which no time passes changes nothing, and repaints nothing.
        float elapsed = Style.Ambient ? Clock.AmbientDelta : Clock.Delta;
        if (elapsed > 0)
            Simulate(elapsed);
    }

    protected override void OnDisable() => Stop(clear: true);

    private void Simulate(float elapsed)
    {
        // Comes before the removal, so that the step in which the last particle dies still
        // invalidates.
        if (particles.Count > 0)
            Invalidate();

        float keptSpeed = MathF.Exp(-Style.Drag * elapsed);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += elapsed;
            particle.Velocity = particle.Velocity * keptSpeed - new Vector2(0, Style.Gravity * elapsed);
            particle.Position += particle.Velocity * elapsed;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (playedFor >= Style.Duration)
            return;

        // With no rate there is nothing more to emit, so emission ends here and IsPlaying depends
        // on the living alone.
        playedFor = Style.Rate > 0 ? playedFor + elapsed : float.PositiveInfinity;
        // At a Rate of 50 and steps of 0.016, 0.8 is due, then 1.6: one is born and 0.6 stays
        // owed.
        owed += Style.Rate * elapsed;
        Emit((int)owed);
        owed %= 1;
    }

    private Particle Spawn()
    {
        Invalidate();
        var spot = new Vector2(Random.NextFraction(), Random.NextFraction());
        // One axis at random is pinned to 0 or 1, which puts the spot on one of the four sides.
        if (Style.FromEdge)
            spot[Random.Next(2)] = Random.Next(2);
        var position = Node.Rect.Min + Node.Size * spot;
        var (sin, cos) = float.SinCosPi(Style.Direction.Draw(Random) / 180);
        // Velocity is not converted as the position is: it follows the world's axes when particles
        // stay there, the node's otherwise.
        return new Particle
        {
            Position = Style.StaysInWorld ? Node.ToWorld(position) : position,
            Velocity = new Vector2(cos, sin) * Style.Speed.Draw(Random),
            Life = Style.Life.Draw(Random),
            Size = Style.Size.Draw(Random),
            Spin = Style.Spin.Draw(Random),
            Phase = Random.Between(0, 2),
            Sprite = Style.Sprites[Random.Next(Style.Sprites.Count)],
            Color = Style.Colors[Random.Next(Style.Colors.Count)],
        };
    }

    private Matrix3x2 SpaceToNode() =>
        Style.StaysInWorld && Matrix3x2.Invert(Node.WorldMatrix, out var inverse) ? inverse : Matrix3x2.Identity;

    private Matrix3x2 Placement(in Particle particle)
    {
        // Phase spans a full turn, as 0 to 2 half turns. Phase 0.5 with a Spin of 90 at age 2
        // gives 1.5, or 270 degrees.
        float halfTurns = particle.Spin == 0 ? 0 : particle.Phase + particle.Spin * particle.Age / 180;
        var sway = new Vector2(Style.Sway * float.SinPi(particle.Phase + particle.Age / 2), 0);
        return Matrix3x2.CreateRotation(halfTurns * MathF.PI) with { Translation = particle.Position + sway };
    }

    /// <summary>
    /// Size is the width, and Aspect derives the height. A Size of 20 with an EndScale of 0.5 is 15
    /// at half its life.
    /// </summary>
    private Box2 BoxOf(in Particle particle) =>
        Box2.Around(
            default, new Vector2(1, Style.Aspect) * particle.Size * float.Lerp(1, Style.EndScale, particle.Age / particle.Life));

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Spin, Phase;
        public Sprite Sprite;
        public Color Color;
    }
}
