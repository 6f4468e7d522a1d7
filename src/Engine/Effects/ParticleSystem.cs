using SkiaSharp;

namespace Tamsolt.Engine.Effects;

/// <summary>
/// Sprites born anywhere in the object's rectangle, or only along its edge, moving in its local space on game time. Each sprite is rasterized
/// once. When the last particle of a play has gone, the object's components hear <c>OnParticlesStopped</c>.
/// </summary>
public sealed class ParticleSystem : Graphic
{
    private static readonly Curve s_swellAndShrink =
        new(new(0, 0), new(0.12f, 1, Ease.OutQuad), new(0.8f, 1), new(1, 0, Ease.InQuad));

    private readonly SpriteAtlas _atlas = new();
    private Particle[]? _particles;
    private int _count;
    private float _time;
    private int _emitted;

    /// <summary>Each particle takes one at random.</summary>
    public Sprite[] Sprites { get; init; } = [];

    /// <inheritdoc cref="Sprites"/>
    public Color[] Tints { get; init; } = [Color.White];

    public bool PlaysOnActivation { get; init; }

    public int MaxParticles { get; init; } = 128;

    /// <summary>Particles born at the start of a play.</summary>
    public int Burst { get; init; }

    /// <summary>
    /// When above zero, particles are born no further than this inside the edge of the rectangle, which leaves its
    /// middle clear.
    /// </summary>
    public float Rim { get; init; }

    /// <summary>Particles born per second, for <see cref="Duration"/>.</summary>
    public float EmissionRate { get; set; }

    public float Duration { get; init; } = 1;

    public float Lifetime { get; init; } = 1;

    /// <summary>The directions of launch, in degrees: 90 is up.</summary>
    public (float Min, float Max) Angle { get; init; } = (0, 360);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>A particle's width.</summary>
    public (float Min, float Max) Size { get; init; } = (48, 48);

    /// <summary>The factor on the size, over a life that runs from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = s_swellAndShrink;

    /// <summary>The fastest spin either way, in degrees per second.</summary>
    public float Spin { get; init; }

    /// <summary>The particles flip over as they spin, like scraps of paper.</summary>
    public bool Flutters { get; init; }

    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>The living particles, which a caller may steer.</summary>
    public Span<Particle> Particles => _particles.AsSpan(0, _count);

    protected internal override SKRect Bounds
    {
        get
        {
            var bounds = SKRect.Empty;
            foreach (ref readonly var particle in Particles)
            {
                var corner = ToDrawSpace(particle.Position) - new Vector2(particle.Size);
                bounds = bounds.Including(SKRect.Create(corner.X, corner.Y, 2 * particle.Size, 2 * particle.Size));
            }

            return bounds;
        }
    }

    /// <summary>Starts the emission over, here and in the systems below. Living particles live on.</summary>
    public void Play()
    {
        foreach (var system in SceneObject.GetInChildren<ParticleSystem>())
            (system.IsPlaying, system._time, system._emitted) = (true, 0, 0);
    }

    /// <summary>Clears the particles. The stop is reported at the next step.</summary>
    public void Stop()
    {
        (_count, _time, _emitted) = (0, Duration, int.MaxValue);
        SetDirty();
    }

    protected internal override void OnBecameActive()
    {
        if (PlaysOnActivation)
            Play();
    }

    protected internal override void OnBecameInactive() => (IsPlaying, _count) = (false, 0);

    protected internal override void OnAnimate()
    {
        if (!IsPlaying || Time.Delta == 0)
            return;

        _time += Time.Delta;
        Simulate(Time.Delta);
        var due = (int)MathF.Ceiling(Burst + EmissionRate * Math.Min(_time, Duration));

        // A rate can be as high as a reward, and births beyond the limit would only cost time.
        for (_emitted = Math.Max(_emitted, due - MaxParticles); _emitted < due; _emitted++)
            Emit();
        SetDirty();
        if (_count == 0 && (_time >= Duration || EmissionRate <= 0))
            ReportStop();
    }

    protected internal override void Draw(in DrawContext context)
    {
        var paint = context.Plain;
        var width = Size.Max * context.RasterScale;
        if (context.Canvas.Context is not null && _atlas.Prepare(Sprites, Tints, width))
        {
            DrawFromAtlas(context, paint);
            return;
        }

        // Turned, each is drawn from a raster with a clear rim, into which its edges are filtered.
        foreach (ref readonly var particle in Particles)
        {
            var sprite = Sprites[particle.SpriteIndex];
            var image = sprite.RimmedRaster(sprite.Size * (width / sprite.Size.X), Tint.Multiply(Tints[particle.TintIndex]));
            context.Canvas.SetMatrix(Pose(particle, image.Width - 2, context).ToSkia());
            context.Canvas.DrawImage(image, -image.Width / 2f, -image.Height / 2f, DrawContext.Smooth, paint);
        }
    }

    /// <summary>
    /// Whatever pixel a band's cut edge takes or leaves of a particle lies in its clear rim, and shows nothing; unless it is
    /// drawn much smaller than its raster, or fluttered nearly flat, so that a pixel reaches far into it.
    /// </summary>
    internal override void KeepWhole(BandPainter bands, in Visual visual)
    {
        if (!visual.IsUpright)
        {
            base.KeepWhole(bands, visual);
            return;
        }

        var (shown, raster) = (Math.Abs(visual.ToDevice.M11), Size.Max * visual.RasterScale);
        foreach (ref readonly var particle in Particles)
        {
            var scale = particle.Size * SizeOverLife.Evaluate(particle.Age / Lifetime) * shown / raster;
            if ((Flutters ? scale * Math.Abs(float.CosPi(particle.Rotation / 70)) : scale) >= 0.5f)
                continue;

            var corner = ToDrawSpace(particle.Position) - new Vector2(particle.Size);
            var area = SKRect.Create(corner.X, corner.Y, 2 * particle.Size, 2 * particle.Size).Transformed(visual.ToDevice);
            bands.KeepWhole(SKRect.Intersect(SKRect.Inflate(area, 2, 2), visual.Clip));
        }
    }

    protected internal override void OnTeardown() => _atlas.Dispose();

    /// <summary>
    /// A graphics card draws them all in one go, where an image for each sprite and tint would take a draw call each.
    /// </summary>
    private void DrawFromAtlas(in DrawContext context, SKPaint paint)
    {
        foreach (ref readonly var particle in Particles)
        {
            var piece = _atlas.Piece(particle.SpriteIndex, particle.TintIndex);
            context.Canvas.SetMatrix(Pose(particle, piece.Width, context).ToSkia());
            var destination = SKRect.Create(-piece.Width / 2, -piece.Height / 2, piece.Width, piece.Height);
            context.Canvas.DrawImage(_atlas.Image, piece, destination, DrawContext.Smooth, paint);
        }
    }

    /// <summary>From the pixels of the particle's raster, centered on the origin, to the device.</summary>
    private Matrix3x2 Pose(in Particle particle, float rasterWidth, in DrawContext context)
    {
        var scale = particle.Size * SizeOverLife.Evaluate(particle.Age / Lifetime) / rasterWidth;
        var pose = Matrix3x2.CreateScale(scale, Flutters ? scale * float.CosPi(particle.Rotation / 70) : scale)
            * Matrix3x2.CreateRotation(-float.DegreesToRadians(particle.Rotation));
        pose.Translation = ToDrawSpace(particle.Position);
        return pose * context.ToDevice;
    }

    private void Simulate(float delta)
    {
        var damping = MathF.Exp(-Drag * delta);
        var survivors = 0;
        foreach (ref var particle in Particles)
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity - Vector2.UnitY * Gravity * delta) * damping;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            if (particle.Age < Lifetime)
                _particles![survivors++] = particle;
        }

        _count = survivors;
    }

    private void Emit()
    {
        if (_count == MaxParticles || Sprites.Length == 0)
            return;

        var (sin, cos) = float.SinCosPi(Rng.Range(Angle.Min, Angle.Max) / 180);
        CheckParticlesArray()[_count++] = new Particle
        {
            Position = Birthplace(),
            Velocity = new Vector2(cos, sin) * Rng.Range(Speed.Min, Speed.Max),
            Rotation = Spin > 0 ? Rng.Range(0f, 360) : 0,
            Spin = Rng.Range(-Spin, Spin),
            Size = Rng.Range(Size.Min, Size.Max),
            SpriteIndex = Rng.Range(0, Sprites.Length),
            TintIndex = Rng.Range(0, Tints.Length),
        };
    }

    private Vector2 Birthplace()
    {
        var (corner, size) = (Transform.Rect.Min, Transform.Size);
        if (Rim <= 0)
            return corner + size * new Vector2(Rng.Value, Rng.Value);

        // A place along the edge, each side by its length, and then a way inwards.
        var inwards = Rng.Value * Math.Min(Rim, Math.Min(size.X, size.Y) / 2);
        var along = Rng.Value * 2 * (size.X + size.Y);
        if (along < size.X)
            return corner + new Vector2(along, inwards);
        if ((along -= size.X) < size.Y)
            return corner + new Vector2(size.X - inwards, along);
        if ((along -= size.Y) < size.X)
            return corner + new Vector2(size.X - along, size.Y - inwards);
        return corner + new Vector2(inwards, size.Y - (along - size.X));
    }

    /// <summary>Most systems never play, so the buffer is made on first use.</summary>
    private Particle[] CheckParticlesArray() => _particles ??= new Particle[MaxParticles];

    private void ReportStop()
    {
        IsPlaying = false;
        for (var i = 0; i < SceneObject.Components.Count; i++)
            SceneObject.Components[i].OnParticlesStopped();
    }
}
