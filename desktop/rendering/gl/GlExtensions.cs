/*
 * Adds short forms of OpenGL calls that belong together to the GL object.
 */
using Silk.NET.OpenGL;

namespace Cafe.Desktop;

internal static class GlExtensions
{
    extension(GL gl)
    {
        public void Switch(EnableCap capability, bool on)
        {
            if (on)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }

        public void DrawInto(uint framebuffer, PixelSize size)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            // The viewport does not follow the framebuffer, so it is set with each change.
            gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        }

        public void ClearTo(Color color)
        {
            // A clear obeys the depth mask; left off, the old depths would survive.
            gl.DepthMask(true);
            gl.ClearColor(color.R, color.G, color.B, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
    }
}
