namespace Scarper.Desktop;

/// <summary>
/// The matrices that take the left-handed world (+x right, +y up, +z forward) to OpenGL's clip space. Nothing is mirrored:
/// a camera looks along its +z and sees +x on its right, so triangles keep their clockwise fronts on the screen.
/// </summary>
internal static class Projection
{
    /// <summary>From world axes, relative to the camera's position, to the camera's own axes.</summary>
    public static Matrix4x4 View(Camera camera) => Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Node.Rotation));

    public static Matrix4x4 ViewToWorld(Camera camera) => Matrix4x4.CreateFromQuaternion(camera.Node.Rotation);

    public static Matrix4x4 Of(Camera camera)
    {
        float near = camera.Near, far = camera.Far;
        var half = camera.Orthographic ? camera.HalfSizeAt(0f) : camera.HalfSizeAt(1f);
        var m = new Matrix4x4 { M11 = 1f / half.X, M22 = 1f / half.Y };
        if (camera.Orthographic)
        {
            m.M33 = 2f / (far - near);
            m.M43 = -(far + near) / (far - near);
            m.M44 = 1f;
        }
        else
        {
            m.M33 = (far + near) / (far - near);
            m.M43 = -2f * far * near / (far - near);
            m.M34 = 1f;
        }

        return m;
    }
}
