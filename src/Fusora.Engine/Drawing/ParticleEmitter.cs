namespace Fusora.Engine.Drawing;

/// <summary>
/// Throws sprites from its object, in a burst or a stream. Particles stay behind when the object moves. Lengths are in
/// virtual pixels, angles in degrees from the object's x axis, and each pair is a range to draw from.
/// </summary>
public sealed class ParticleEmitter(Sprite sprite) : WorldDrawable
{
    const int Capacity = 200;
    const float FadingShare = 0.35f;

    readonly List<Particle> particles = [];
    float owed;

    public ParticleEmitter(string path) : this(Sprite.Load(path))
    {
    }

    public Sprite Sprite { get; set; } = sprite;

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    public bool PlayOnActivation { get; set; }
    public (float Min, float Max) Lifetime { get; set; } = (0.5f, 0.8f);
    public (float Min, float Max) Speed { get; set; } = (150, 300);
    public (float Min, float Max) Angle { get; set; } = (0, 360);
    public (float Min, float Max) Width { get; set; } = (30, 50);
    public (float Min, float Max) Spin { get; set; }

    /// <summary>The size of the box around the object in which particles are born.</summary>
    public Vector2 Area { get; set; }

    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>A particle's size at its end, relative to its start.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>Each particle takes one of these tints.</summary>
    public IReadOnlyList<Color> Palette { get; set; } = [Color.White];

    /// <summary>True while particles are streaming or still in the air.</summary>
    public bool IsPlaying => IsStreaming || particles.Count > 0;

    bool IsStreaming { get; set; }

    public void Play()
    {
        IsStreaming = Rate > 0;
        // Room for all that can be in the air at once, so that the list does not grow while the effect plays.
        particles.EnsureCapacity(Math.Min(Capacity, Burst + (int)MathF.Ceiling(Rate * Lifetime.Max) + 1));
        Emit(Burst);
    }

    /// <summary>Ends the stream; particles in the air live on.</summary>
    public void Stop() => IsStreaming = false;

    protected override void OnActivated()
    {
        if (PlayOnActivation)
            Play();
    }

    protected override void OnDeactivated()
    {
        Stop();
        particles.Clear();
    }

    protected override void LateTick()
    {
        if (!IsPlaying)
            return;
        float step = Time.DeltaTime;
        int alive = 0;
        for (int i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            particle.Age += step / particle.Lifetime;
            particle.Velocity = particle.Velocity * MathF.Exp(-Drag * step) - new Vector2(0, Gravity * step);
            particle.Position += particle.Velocity * step;
            particle.Rotation += particle.Spin * step;
            if (particle.Age < 1)
                particles[alive++] = particle;
        }
        particles.RemoveRange(alive, particles.Count - alive);

        owed = IsStreaming ? owed + Rate * step : 0;
        Emit((int)owed);
        owed %= 1;
    }

    protected internal override void Draw(Painter painter)
    {
        var bounds = Rect.Around(Vector2.Zero, Sprite.Size * (Width.Max / Sprite.Size.X));

        // A rehearsal has no particles yet, and foresees one at full size.
        if (painter.Rehearses)
        {
            painter.PlaceInWorld(Object.Position, 0, 1);
            painter.DrawSprite(Sprite, bounds, Color);
            return;
        }
        foreach (var particle in particles)
        {
            painter.PlaceInWorld(particle.Position / Screen.PixelsPerUnit, particle.Rotation,
                particle.Scale * float.Lerp(1, EndScale, particle.Age));
            var tint = particle.Tint * Color;
            painter.DrawSprite(Sprite, bounds, tint.WithAlpha(tint.A * Math.Min(1, (1 - particle.Age) / FadingShare)));
        }
    }

    void Emit(int count)
    {
        if (count <= 0)
            return;
        var random = GameRuntime.Current.EffectRandom;
        var world = Object.LocalToWorld;
        float heading = MathF.Atan2(world.M12, world.M11);
        for (int i = 0; i < count && particles.Count < Capacity; i++)
        {
            var (sin, cos) = MathF.SinCos(heading + Pick(Angle) * Mathf.DegreesToRadians);
            var offset = Area * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f)));
            particles.Add(new Particle
            {
                Position = world.Translation * Screen.PixelsPerUnit + offset,
                Velocity = new Vector2(cos, sin) * Pick(Speed),
                Rotation = Spin == default ? heading * Mathf.RadiansToDegrees : Pick((0, 360)),
                Spin = Pick(Spin),
                Scale = Pick(Width) / Width.Max,
                Lifetime = Pick(Lifetime),
                Tint = Palette[(int)(random.Next() * Palette.Count)],
            });
        }

        float Pick((float Min, float Max) range) => random.Between(range.Min, range.Max);
    }

    record struct Particle(
        Vector2 Position, Vector2 Velocity, float Rotation, float Spin, float Scale, float Age, float Lifetime, Color Tint);
}
