/*
 * Appends quads for one emitter's particles to a mesh that the caller has cleared, since nothing
 * here empties it. Collect picks the batch of the emitter's material, a canvas passes its own
 * mesh, and both go on to Write, which branches to a ribbon or to separate quads. Both branches
 * share the helpers for width, colour and corners. Collect reads the view's position and rotation,
 * so the view must have set them for this frame.
 */
namespace Toneway.Engine.Particles;

/// <summary>Turns one emitter's particles into quads for a viewer.</summary>
/// <param name="toMesh">From the space in which the particles live to that of the mesh and the viewer.</param>
internal readonly struct ParticleMesher(
    ParticleEmitter emitter, Mesh mesh, Matrix4x4 toMesh, Vector3 eye, Quaternion eyeRotation)
{
    /// <summary>A quad each, or for a ribbon, one for each stretch between two particles or the last and the head.</summary>
    public const int VERTICES_PER_PARTICLE = 4;

    public const int INDICES_PER_PARTICLE = 6;

    private readonly ParticleStyle _style = emitter.Style;
    /// <summary>
    /// Width follows the length of the transformed x axis only: an object scaled (2, 1, 1) doubles
    /// its particles' width.
    /// </summary>
    private readonly float _scale = toMesh.X.Length();

    /// <summary>Adds every particle that a camera's layers include to the batch of its material.</summary>
    public static void Collect(CameraView view, int layerMask)
    {
        foreach (var emitter in ParticleEmitter.Live)
        {
            if (emitter.Style.Material is { } material && (layerMask & (1 << emitter.Owner.Layer)) != 0)
            {
                // Batches are in world space, so particles that already live there need no
                // transform.
                var toWorld = emitter.Style.InWorldSpace ? Matrix4x4.Identity : emitter.Transform.LocalToWorld;
                new ParticleMesher(emitter, view.BatchOf(material), toWorld, view.Position, view.Rotation).Write();
            }
        }
    }

    public void Write()
    {
        if (_style.IsRibbon)
        {
            WriteRibbon(emitter.Particles, emitter.RibbonHead());
            return;
        }

        foreach (ref readonly var particle in emitter.Particles)
        {
            WriteQuad(particle);
        }
    }

    private void WriteQuad(in Particle particle)
    {
        var middle = Vector3.Transform(particle.Position, toMesh);
        var halfWidth = WidthOf(particle) / 2;
        Vector3 across, along;
        if (_style.Form == ParticleForm.Streak)
        {
            var velocity = Vector3.TransformNormal(particle.Velocity, toMesh);
            var heading = velocity.Normalized();
            across = Vector3.Cross(heading, middle - eye).Normalized() * halfWidth;
            // Half the length: with half width 0.5, aspect 1, speed 10 and 0.1 streak seconds it
            // is 0.5 + 0.5 = 1.
            along = heading * halfWidth * _style.Aspect + velocity * _style.StreakSeconds / 2;
            // Moves the streak back by half its stretch, here 0.5, so that it trails the particle.
            // Age caps the shift, so a newborn's streak does not reach back past its birthplace.
            middle -= velocity * MathF.Min(_style.StreakSeconds / 2, particle.Age);
        }
        else
        {
            var (right, up) = _style.Form switch
            {
                ParticleForm.Flat => (Axis(particle, Vector3.UnitX), Axis(particle, Vector3.UnitZ)),
                ParticleForm.Upright => (Axis(particle, Vector3.UnitX), Axis(particle, Vector3.UnitY)),
                _ => (eyeRotation.Right(), eyeRotation.Up()),
            };
            // Turns both axes within their plane: at 90 degrees across becomes up and along
            // becomes minus right.
            var (sin, cos) = MathF.SinCos(particle.Rotation * Maths.DEGREES_TO_RADIANS);
            across = (right * cos + up * sin) * halfWidth;
            along = (up * cos - right * sin) * halfWidth * _style.Aspect;
        }

        var color = ColorOf(particle);
        mesh.AddQuad(
            Corner(middle - across - along, 0, 0, color),
            Corner(middle - across + along, 0, 1, color),
            Corner(middle + across + along, 1, 1, color),
            Corner(middle + across - along, 1, 0, color));
    }

    private void WriteRibbon(ReadOnlySpan<Particle> particles, Particle? head)
    {
        Vertex lastLeft = default, lastRight = default;
        // The head, if there is one, is an extra last point, so n particles give at most n quads
        // and fit the room reserved per particle.
        for (var index = 0; index < particles.Length + (head is null ? 0 : 1); index++)
        {
            var point = index < particles.Length ? particles[index] : head!.Value;
            // At the ends a missing neighbour is replaced by the point itself, so the heading
            // there spans one stretch instead of two.
            var previous = particles[Math.Max(index - 1, 0)];
            var next = index + 1 < particles.Length ? particles[index + 1] : head ?? point;
            var middle = Vector3.Transform(point.Position, toMesh);
            var heading = Vector3.TransformNormal(next.Position - previous.Position, toMesh);
            var across = WidthOf(point) / 2 * (_style.Form == ParticleForm.FlatRibbon
                ? Axis(point, Vector3.UnitX)
                : Vector3.Cross(heading, middle - eye).Normalized());
            var color = ColorOf(point);
            var youth = 1 - point.Age / point.Lifetime;
            var left = Corner(middle - across, 0, youth, color);
            var right = Corner(middle + across, 1, youth, color);
            // Points with different Playing values stay unjoined, which leaves a gap; the edge is
            // still kept below for the next stretch to start from.
            if (index > 0 && previous.Playing == point.Playing)
            {
                mesh.AddQuad(lastLeft, left, right, lastRight);
            }

            (lastLeft, lastRight) = (left, right);
        }
    }

    /// <summary>
    /// Normalized because WidthOf already applies the scale, which would otherwise count twice.
    /// </summary>
    private Vector3 Axis(in Particle particle, Vector3 axis) =>
        Vector3.TransformNormal(particle.Frame.Rotate(axis), toMesh).Normalized();

    private float WidthOf(in Particle particle) =>
        particle.Size * _scale * (_style.SizeOverLife?.Evaluate(particle.Age / particle.Lifetime) ?? 1);

    private Color ColorOf(in Particle particle)
    {
        var life = particle.Age / particle.Lifetime;
        var color = particle.Color * emitter.Tint * (_style.ColorOverLife?.Evaluate(life) ?? Color.White);
        return color.WithAlpha(color.A * (_style.AlphaOverLife?.Evaluate(life) ?? 1));
    }

    /// <summary>
    /// Maps 0..1 into the style's part of the texture: with Min (0.5, 0) and Size (0.5, 0.5),
    /// corner (1, 1) lands on (1, 0.5).
    /// </summary>
    private Vertex Corner(Vector3 position, float u, float v, Color color) =>
        new(position, Vector3.UnitY, _style.Uv.Min + new Vector2(u, v) * _style.Uv.Size, color, Vector2.UnitX);
}
