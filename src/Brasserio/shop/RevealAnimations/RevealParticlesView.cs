/*
 * Runs on a fixed array of particles whose slots are used again and again: a Life of zero or less
 * marks a free slot. Play emits a burst at once or starts the steady glow, Advance ages and moves
 * the live particles on each update, and OnDraw only reads them. Positions and sizes are kept in
 * units of 1/200 of the node's shorter side, so the effect scales with its node. Colours are fixed
 * at emission, so they must be set before Play to tint a burst.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.RevealAnimations;

/// <summary>
/// A small particle system drawn as discs: a fixed pool of particles, emitted in one burst or steadily while it plays,
/// each between two start colours. Its renderer is switched apart from its playing, as a reveal does. Nothing is made
/// after construction, so a frame of it allocates nothing.
/// </summary>
public sealed class RevealParticlesView : UiNode, IUiUpdating
{
    /// <summary>
    /// A burst emits at most 18, so it fits an empty pool. The glow emits 14 a second, each living
    /// 1.2 to 2.2 seconds, so about 24 are alive on average; when chance fills the pool, Emit drops
    /// the extra ones.
    /// </summary>
    private const int Capacity = 28;
    private const float GlowRate = 14f;

    private readonly RevealParticleKind _kind;
    private readonly Particle[] _particles = new Particle[Capacity];
    private uint _seed;
    /// <summary>
    /// The fraction of a glow particle still owed, carried between updates so the rate does not
    /// hang on the frame rate: at 60 updates a second each adds about 0.23, which gives one spark
    /// every four or five updates.
    /// </summary>
    private float _emitDebt;

    public RevealParticlesView(string name, RevealParticleKind kind, uint seed) : base(name)
    {
        _kind = kind;
        // A xorshift that starts at zero yields zero for ever, so the lowest bit is forced on.
        // Seeds 10 and 11 therefore give the same sequence.
        _seed = seed | 1u;
        RaycastTarget = false;
    }

    public RevealParticleKind Kind => _kind;
    public bool IsRendererEnabled { get; set; }

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/>, or until a burst's last particle is gone.</summary>
    public bool IsPlaying { get; private set; }

    public Rgba StartColourMin { get; private set; } = Palette.White;
    public Rgba StartColourMax { get; private set; } = Palette.White;

    public int AliveCount
    {
        get
        {
            var alive = 0;
            for (var i = 0; i < Capacity; i++)
                if (_particles[i].Life > 0f) alive++;
            return alive;
        }
    }

    protected internal override bool Draws => IsRendererEnabled;

    /// <summary>Each new particle takes a colour between the two.</summary>
    public void SetStartColour(Rgba min, Rgba max)
    {
        StartColourMin = min;
        StartColourMax = max;
    }

    public void SetStartColour(Rgba colour) => SetStartColour(colour, colour);

    /// <summary>
    /// Leaves living particles in place, so a second call during a burst adds to them as far as
    /// free slots allow: with 18 alive only 10 more fit. Call Stop first for a clean start.
    /// </summary>
    public void Play()
    {
        IsPlaying = true;
        _emitDebt = 0f;
        // The glow has no opening burst; Advance emits all its particles.
        if (_kind == RevealParticleKind.Glow) return;
        var count = _kind == RevealParticleKind.Smoke ? 10 : 18;
        for (var i = 0; i < count; i++) Emit(i, count);
    }

    /// <summary>Stops and clears every particle.</summary>
    public void Stop()
    {
        IsPlaying = false;
        for (var i = 0; i < Capacity; i++) _particles[i].Life = 0f;
    }

    public void OnUpdate(float deltaSeconds) => Advance(deltaSeconds);

    public void Advance(float deltaSeconds)
    {
        if (!IsPlaying) return;
        var alive = 0;
        for (var i = 0; i < Capacity; i++)
        {
            // Taken by reference, because the changes below must reach the array and not a copy of
            // the struct.
            ref var p = ref _particles[i];
            if (p.Life <= 0f) continue;
            p.Age += deltaSeconds;
            if (p.Age >= p.Life)
            {
                // Frees the slot for Emit and leaves the particle out of the alive count.
                p.Life = 0f;
                continue;
            }
            p.Position += p.Velocity * deltaSeconds;
            // Smoke slows as it spreads; sparks fall back a little.
            p.Velocity *= _kind == RevealParticleKind.Smoke ? 1f - 2.5f * deltaSeconds : 1f - 0.8f * deltaSeconds;
            // Y grows downwards, so adding to it pulls burst sparks back down after their flight;
            // glow and smoke feel no such pull.
            if (_kind is RevealParticleKind.Reveal or RevealParticleKind.LevelUp) p.Velocity.Y += 160f * deltaSeconds;
            alive++;
        }
        if (_kind == RevealParticleKind.Glow)
        {
            // Runs after the loop above, so a new spark is first drawn where it was emitted and
            // moves from the next update on.
            _emitDebt += deltaSeconds * GlowRate;
            while (_emitDebt >= 1f)
            {
                _emitDebt -= 1f;
                // A random index out of 1000 gives a random angle round the full circle, where a
                // burst counts its index up to spread evenly.
                Emit((int)(Next() * 1000f), 1000);
            }
        }
        else if (alive == 0) IsPlaying = false;
    }

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        var centre = screenRect.Center;
        // A shorter side of 200 gives a unit of 1; a side of 100 halves every distance and size.
        var unit = MathF.Min(screenRect.Width, screenRect.Height) / 200f;
        for (var i = 0; i < Capacity; i++)
        {
            ref readonly var p = ref _particles[i];
            if (p.Life <= 0f) continue;
            // Stays below 1, since Advance frees a particle as soon as its age reaches its life.
            var t = p.Age / p.Life;
            var at = centre + p.Position * unit;
            switch (_kind)
            {
                case RevealParticleKind.Smoke:
                    // Swells from 0.6 to 1.8 times its size while its opacity falls from 0.55 to
                    // nothing.
                    draw.FillCircle(at, p.Size * unit * (0.6f + 1.2f * t), p.Colour.WithAlpha((1f - t) * 0.55f * alpha));
                    break;
                default:
                    // A spark: a bright core in a soft halo, shrinking as it fades.
                    var size = p.Size * unit * (1f - 0.6f * t);
                    // Brightens over the first 15% of its life, then dims evenly to nothing: at t
                    // = 0.575 it is 1 - 0.425 / 0.85 = 0.5.
                    var fade = t < 0.15f ? t / 0.15f : 1f - (t - 0.15f) / 0.85f;
                    draw.FillCircle(at, size * 1.9f, p.Colour.WithAlpha(0.3f * fade * alpha));
                    draw.FillCircle(at, size, p.Colour.WithAlpha(fade * alpha));
                    break;
            }
        }
    }

    private void Emit(int index, int of)
    {
        var slot = -1;
        for (var i = 0; i < Capacity; i++)
            if (_particles[i].Life <= 0f)
            {
                slot = i;
                break;
            }
        // With no free slot the particle is dropped; a living one is not cut short for it.
        if (slot < 0) return;
        // Each index owns an equal slice of the circle and strays over at most 60% of it: with 18
        // particles, slices of 20 degrees and up to 12 degrees of stray, so neighbours keep a gap.
        var angle = MathF.Tau * (index + Next() * 0.6f) / of;
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var colour = Rgba.Lerp(StartColourMin, StartColourMax, Next());
        _particles[slot] = _kind switch
        {
            RevealParticleKind.Glow => new Particle(direction * (40f + 50f * Next()), new Vector2(direction.X * 12f, -30f - 30f * Next()), 1.2f + Next(), 3f + 3f * Next(), colour),
            RevealParticleKind.Reveal => new Particle(direction * 20f, direction * (220f + 160f * Next()), 0.7f + 0.4f * Next(), 4f + 3f * Next(), colour),
            RevealParticleKind.Smoke => new Particle(direction * 30f, direction * (90f + 60f * Next()), 0.8f + 0.3f * Next(), 18f + 8f * Next(), colour),
            _ => new Particle(new Vector2((Next() - 0.5f) * 120f, 0f), new Vector2((Next() - 0.5f) * 120f, -180f - 120f * Next()), 0.6f + 0.3f * Next(), 3f + 2f * Next(), colour),
        };
    }

    // A small xorshift of its own: the sparks are looks, not the game's draws.
    private float Next()
    {
        _seed ^= _seed << 13;
        _seed ^= _seed >> 17;
        _seed ^= _seed << 5;
        // The low 24 bits divided by 2^24 fit a float exactly, so the result runs from 0 up to but
        // not including 1.
        return (_seed & 0xFFFFFF) / (float)0x1000000;
    }

    private struct Particle(Vector2 position, Vector2 velocity, float life, float size, Rgba colour)
    {
        public Vector2 Position = position;
        public Vector2 Velocity = velocity;
        public float Age;
        public float Life = life;
        public readonly float Size = size;
        public readonly Rgba Colour = colour;
    }
}
