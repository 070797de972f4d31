/*
 * Adds one quad to the batch for each living particle, which are the first Count slots of the
 * array. Emit sets the batch's style once, then derives each particle's size, centre and colour
 * from its age and the style. AlongVelocity or Turned gives the two half-extent vectors that span
 * the quad. Positions are relative to the view's origin, and the particles are only read here.
 */
namespace Scarper.Platform;

// Turning particles into quads.
public sealed partial class ParticleEmitter
{
    public override void Emit(QuadBatch batch, in CameraView view)
    {
        if (Count == 0)
            return;

        var material = Style.Material;
        var toView = Style.InWorld ? Matrix4x4.CreateTranslation(-view.Origin) : Node.MatrixRelativeTo(view.Origin);
        // The matrix scales positions but not sizes, so the node's scale is applied to the size
        // separately, from its X alone.
        float scale = Style.InWorld ? 1f : MathF.Abs(Node.Scale.X);
        batch.Use(new QuadStyle(material.MainTexture ?? Texture.White) { Blend = material.Blend, DepthTested = true, World = material });

        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            float life = particle.Age / particle.Lifetime;
            float half = particle.Size * scale * (Style.SizeOverLife?.Evaluate(life) ?? 1f) / 2f;
            var center = Vector3.Transform(particle.Position, toView);
            var (right, up) = Style.Facing == ParticleFacing.Velocity
                ? AlongVelocity(Vector3.TransformNormal(particle.Velocity, toView), center, half, view)
                : Turned(particle.Angle + particle.Spin * particle.Age, half, view);

            var color = particle.Color * Color.Lerp(Color.White, Style.EndTint, life);
            color = color.WithAlpha(color.A * Style.AlphaOverLife.Evaluate(life));
            batch.Add(center, right * Style.Aspect, up, Style.Regions[particle.Region], color);
        }
    }

    private (Vector3 Right, Vector3 Up) AlongVelocity(Vector3 velocity, Vector3 center, float half, in CameraView view)
    {
        var along = velocity.Normalized();
        // The centre is relative to the view's origin, so it doubles as the line of sight; an
        // orthographic view has one direction for all particles.
        var across = Vector3.Cross(along, view.Camera.Orthographic ? view.Forward : center).Normalized();
        // Half the stretch goes to each end: at speed 4, a stretch of 0.1 adds 0.4 to the full
        // height.
        return (across * half, along * half + velocity * (Style.Stretch / 2f));
    }

    private (Vector3 Right, Vector3 Up) Turned(float degrees, float half, in CameraView view)
    {
        if (Style.Facing == ParticleFacing.Tumbling)
        {
            // Unequal shares turn the quad about three axes at once: 100 degrees gives pitch 100,
            // yaw 70 and roll 40.
            var tumble = Rotations.Euler(degrees, degrees * 0.7f, degrees * 0.4f);
            return (tumble.Rotate(Vector3.UnitX) * half, tumble.Rotate(Vector3.UnitY) * half);
        }

        var (x, y) = Style.Facing == ParticleFacing.Ground ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
        // Turns both axes within their plane; at 90 degrees right becomes y and up becomes -x.
        return ((x * cos + y * sin) * half, (y * cos - x * sin) * half);
    }
}
