/*
 * Runs a particle swarm as a graphic: it steps in each OnFrame, is painted in the graphic's colour
 * times the fade, and is cleared on deactivation.
 */
using Marktide.Engine.World;
using SkiaSharp;

namespace Marktide.Engine.Ui;

/// <summary>A particle effect in the interface, around its node's pivot.</summary>
public sealed class ParticleGraphic(ParticleStyle style) : Graphic
{
    public ParticleSwarm Swarm { get; } = new(style);
    public bool PlaysOnActivation { get; init; }

    public void Play() => Swarm.Play();

    protected override void OnActivated()
    {
        if (PlaysOnActivation)
            Play();
    }

    protected override void OnDeactivated() => Swarm.Clear();

    protected override void OnFrame() => Swarm.Step();

    /// <summary>
    /// The area is not handed on, so the box's size does not reach the swarm here.
    /// </summary>
    protected internal override void Paint(Painter painter, SKRect area, Color fade) =>
        Swarm.Paint(painter, Color * fade);
}
