/*
 * Simulates and draws a set of short-lived sprites. Each particle keeps only its state at birth,
 * and Paint works out place, size and fade from its age on the game clock. Play starts the flow
 * and adds the burst at once; Step advances by one frame's time, so it belongs once in each frame.
 */
using SkiaSharp;

namespace Marktide.Engine.World;

/// <summary>The living particles of one effect, in the world or in the interface.</summary>
public sealed class ParticleSwarm(ParticleStyle style)
{
    /// <summary>Looks have a source of their own, so that they never change what the game's chance decides.</summary>
    private static readonly Random _dice = new(1);

    private readonly List<Particle> _particles = [];
    private float _due;

    public bool IsEmitting { get; private set; }
    public bool IsAlive => IsEmitting || _particles.Count > 0;

    public void Play()
    {
        IsEmitting = style.PerSecond > 0;
        for (var i = 0; i < style.Burst; i++)
            Emit();
    }

    /// <summary>Lets the living particles fly on, but bears no more.</summary>
    public void Stop() => IsEmitting = false;

    internal void Clear()
    {
        Stop();
        _particles.Clear();
    }

    internal void Step()
    {
        // Whole particles are emitted and the fraction waits in _due: 1.5 due gives one now and
        // leaves 0.5, so short frames lose nothing.
        for (_due += IsEmitting ? style.PerSecond * GameClock.Delta : 0; _due >= 1; _due--)
            Emit();
        _particles.RemoveAll(static particle => GameClock.Time >= particle.Birth + particle.Lifetime);
    }

    /// <summary>Paints around the origin of the painter's current transform.</summary>
    internal void Paint(Painter painter, Color tint)
    {
        if (style.Sprite is not { } sprite)
            return;
        foreach (var particle in _particles)
        {
            var age = (float)(GameClock.Time - particle.Birth);
            var life = age / particle.Lifetime;
            var place = particle.Start + particle.Velocity * age - new Vector2(0, style.Gravity * age * age / 2);
            // Particle size is the full width, and height keeps the sprite's proportions: 64 by 32
            // at size 2 gives halves of 1 and 0.5.
            var half = sprite.Size / sprite.Size.X * particle.Size / 2;
            // Besides easing toward Growth, a particle swells from 0.4 of its size to full in the
            // first tenth of its life.
            var scale = float.Lerp(1, style.Growth, life) * Math.Min(1, 0.4f + life * 6);
            var within = SKMatrix
                .CreateTranslation(place.X, -place.Y)
                .PreConcat(SKMatrix.CreateRotationDegrees(particle.Spin * age))
                .PreConcat(SKMatrix.CreateScale(scale, scale));
            // Opacity holds for two thirds of the life, then falls evenly to zero: at 0.9 it is
            // 0.3.
            painter.Draw(
                sprite,
                new SKRect(-half.X, -half.Y, half.X, half.Y),
                (particle.Color * tint).WithAlpha(particle.Color.A * tint.A * Math.Min(1, (1 - life) * 3)),
                within
            );
        }
    }

    private static float Around(float middle, float reach) => middle + (_dice.NextSingle() * 2 - 1) * reach;

    private void Emit()
    {
        // The angle counts from straight up, hence sine for x; a Spread of 60 gives up to 30
        // degrees either way.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Around(0, style.Spread / 2)));
        _particles.Add(
            new Particle(
                GameClock.Time,
                style.Lifetime * Around(1, 0.2f),
                new(Around(0, style.Area.X), Around(0, style.Area.Y)),
                new Vector2(sin, cos) * style.Speed * Around(1, 0.35f),
                style.Size * Around(1, 0.2f),
                Around(0, style.Spin),
                style.Colors[_dice.Next(style.Colors.Length)]
            )
        );
    }

    private readonly record struct Particle(
        double Birth,
        float Lifetime,
        Vector2 Start,
        Vector2 Velocity,
        float Size,
        float Spin,
        Color Color
    );
}
