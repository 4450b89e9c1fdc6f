/*
 * Packs the camera, the shadow map's placement, the light and the weather into one uniform buffer,
 * which reaches the programs whose View block ShaderProgram has tied to Binding. Upload rewrites
 * the whole block on each call, and must come after ShadowPass.Fit has set Matrix and Texel and
 * before the draws that read them. Paint and Light fit a loose number into the fourth component
 * beside a colour.
 */
using Silk.NET.OpenGL;

namespace Holvane.Desktop.Graphics;

/// <summary>Fills the block that view.glsl declares, row by row.</summary>
internal sealed class ViewUniforms(Gpu gpu)
{
    public const uint Binding = 0;

    private readonly uint buffer = gpu.Gl.GenBuffer();

    public void Upload(in CameraView view, Weather weather, Vector3 toLight, ShadowPass shadows, float time)
    {
        var (camera, shadow) = (view.ViewProjection, shadows.Matrix);
        // The order is the layout: 27 rows of 16 bytes, 432 in all, so a row added or moved here
        // must be matched in view.glsl.
        ReadOnlySpan<Vector4> rows =
        [
            camera.X, camera.Y, camera.Z, camera.W,
            shadow.X, shadow.Y, shadow.Z, shadow.W,
            new(view.Eye, time),
            new(view.Right, view.HalfWidth),
            new(view.Up, view.HalfHeight),
            new(view.Forward, 2 * view.HalfHeight / view.Height),
            new(toLight, shadows.Texel),
            Light(weather.SunLight, 1 / weather.Visibility),
            Light(weather.SkyLight, view.Camera.Backdrop == Backdrop.Sky ? 1 : 0),
            Light(weather.GroundLight, gpu.FarDepth),
            new(weather.SunDirection, view.DepthScale),
            Paint(weather.SunGlow, weather.SunSize * Scalar.DegreesToRadians),
            Paint(weather.Zenith, MathF.Tan(weather.CloudHeight * Scalar.DegreesToRadians)),
            Paint(weather.MidSky, weather.CloudBearing / 180),
            Paint(weather.Horizon, weather.Roughness),
            Paint(weather.CloudLight, weather.Glitter),
            Paint(weather.CloudShade, weather.Wisps),
            Paint(weather.DeepWater, weather.Mirror),
            Paint(weather.CrestWater),
            Paint(weather.ShallowWater),
            Paint(weather.Foam),
        ];
        // Binding by index also makes this the current uniform buffer, which is the one BufferData
        // then writes to.
        gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, Binding, buffer);
        gpu.Gl.BufferData(BufferTargetARB.UniformBuffer, rows, BufferUsageARB.StreamDraw);
    }

    private static Vector4 Paint(Color color, float passenger = 0) => new(color.R, color.G, color.B, passenger);

    /// <summary>The shaders take a square for the sRGB curve.</summary>
    private static Vector4 Light(Color color, float passenger) => Paint(color * color, passenger);
}
