namespace Zarvo.Engine;

/// <summary>How the particles of an effect are born, move and look. Lengths are in units, times in seconds.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle takes one of these at random.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [Sprite.Capsule];

    /// <summary>Each particle takes one of these at random.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles a second while the emitter plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at once when the emitter begins to play.</summary>
    public int Burst { get; init; }

    /// <summary>How long one playing emits.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Begins as if it had been playing for a long time.</summary>
    public bool Prewarmed { get; init; }

    /// <summary>Particles are born on the outline of the node's rectangle rather than anywhere in it.</summary>
    public bool FromEdge { get; init; }

    /// <summary>Particles stay behind when the node moves on.</summary>
    public bool StaysInWorld { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Size { get; init; } = 20;

    /// <summary>Height over width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>The size at the end of a particle's life over that at its birth.</summary>
    public float EndScale { get; init; } = 1;

    public Spread Speed { get; init; } = 100;

    /// <summary>Degrees anticlockwise from the right.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>Degrees a second. A particle that spins is also born at a random angle.</summary>
    public Spread Spin { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost, a second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle swings from side to side, like a falling leaf.</summary>
    public float Sway { get; init; }

    /// <summary>The share of its life in which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life in which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.3f;

    /// <summary>Scenery rather than an answer to the player: it moves at <see cref="Clock.AmbientDelta"/>, and rests with the stage.</summary>
    public bool Ambient { get; init; }
}
