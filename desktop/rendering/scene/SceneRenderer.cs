/*
 * Draw runs its passes in a fixed order: shadows first, because their matrix goes into the frame's
 * uniform block, then opaque surfaces, ink and blended surfaces. Collect fills the opaque and
 * blended lists that the later passes read, and Find does the culling both for it and for the
 * shadows. The passes share GL state such as blending, depth writes and winding, so moving one
 * means checking what the one before leaves set.
 */
using Silk.NET.OpenGL;

namespace Cafe.Desktop;

/// <summary>Draws the meshes of the 3D picture: the sun's shadows, opaque surfaces, their ink outlines, and blended surfaces.</summary>
internal sealed class SceneRenderer(GL gl, TextureStore textures)
{
    /// <summary>A thing smaller than this many pixels gets a thinner line, so that it does not shrink into a blot.</summary>
    private const float FullyInkedPixels = 16;

    private readonly Shader surfaceShader = new(gl, "surface"), inkShader = new(gl, "ink"), shadowShader = new(gl, "shadow");
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new(gl, mesh));
    private readonly List<MeshDraw> opaque = [], blended = [];
    /// <summary>
    /// A uniform buffer, refilled with FrameUniforms by each Draw and bound at index 0.
    /// </summary>
    private readonly uint frameBuffer = gl.GenBuffer();
    private ShadowMap? shadowMap;

    /// <summary>Of the meshes in the last picture, each counted once.</summary>
    public int TriangleCount { get; private set; }

    private static ShaderFeatures Fog => Graphics.Fog == null ? ShaderFeatures.None : ShaderFeatures.Fog;

    public void Draw(in View view, RenderTarget target, float shadowDistance)
    {
        // The state is set afresh because DrawBlended ends with blending on and depth writes off,
        // and Painter leaves blending on too.
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);

        // Null means no shadows this time, which keeps the Shadows feature off in DrawSurface; the
        // zero matrix then only fills the block.
        var worldToShadow = shadowDistance > view.Camera.NearClip && Graphics.Sun is { ShadowStrength: > 0 } sun
            ? DrawShadows(view, sun, shadowDistance)
            : default(Matrix4x4?);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, frameBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, [new FrameUniforms(view, worldToShadow ?? default)], BufferUsageARB.StreamDraw);
        gl.DrawInto(target.Framebuffer, target.Size);
        gl.ClearTo(view.Camera.Background);

        Collect(view);
        foreach (var draw in opaque)
            DrawSurface(draw, shadows: worldToShadow != null);
        if (Graphics.Ink != null)
            DrawInk(view);
        DrawBlended();
        // Submit and DrawInk leave culling on, and Painter does not set it for its quads.
        gl.Disable(EnableCap.CullFace);
    }

    public void EndFrame() => meshes.EndFrame();

    private Matrix4x4 DrawShadows(in View view, Sun sun, float distance)
    {
        shadowMap ??= new(gl);
        shadowMap.Begin(view, sun, distance);
        // Casters are culled by the sun's view, not the camera's, because a thing outside the
        // picture can still throw a shadow into it.
        var frustum = new Frustum(shadowMap.WorldToClip);
        for (var i = 0; i < Graphics.Renderers.Count; i++)
        {
            if (Graphics.Renderers[i] is not { CastsShadows: true, Material.Blend: Blend.Opaque } || Find(i, frustum, view) is not { } draw)
                continue;

            // A textured caster needs the surface, since the hull's UVs hold hard-edge marks
            // instead of texture positions.
            var cutOut = draw.Material.Texture != null;
            // Vectors are rows here, so the model matrix comes first in the product.
            shadowShader.Use(cutOut ? ShaderFeatures.Textured : ShaderFeatures.None).ToClip = draw.Model * shadowMap.WorldToClip;
            Submit(draw, cutOut ? Textured(draw) : draw.Mesh.Hull);
        }

        shadowMap.End();
        return shadowMap.WorldToTexture;
    }

    private void Collect(in View view)
    {
        opaque.Clear();
        blended.Clear();
        TriangleCount = 0;
        var frustum = new Frustum(view.WorldToClip);
        for (var i = 0; i < Graphics.Renderers.Count; i++)
        {
            if (Find(i, frustum, view) is not { } draw)
                continue;
            (draw.Material.Blend == Blend.Opaque ? opaque : blended).Add(draw);
            TriangleCount += draw.Renderer.Mesh!.TriangleCount;
        }

        // Near surfaces go first, so that the depth test can reject what they hide before it is
        // shaded.
        opaque.Sort(MeshDraw.NearToFar);
        blended.Sort(MeshDraw.InBlendOrder);
    }

    /// <summary>
    /// Gives null for a renderer with no triangles, with bounds of zero size, or outside the
    /// frustum. The mesh cache is asked only after those tests, so a culled mesh is not fetched.
    /// The index becomes the draw's Serial, the tie-breaker in sorting.
    /// </summary>
    private MeshDraw? Find(int index, in Frustum frustum, in View view)
    {
        var renderer = Graphics.Renderers[index];
        if (renderer.Mesh is not { TriangleCount: > 0 } mesh)
            return null;

        var box = renderer.Bounds;
        return box.Size != Vector3.Zero && frustum.Touches(box)
            ? new(renderer, meshes[mesh], view.DepthOf(box.Center), view.PixelsAcross(box), index)
            : null;
    }

    /// <summary>
    /// Builds the shader variant from the material. Shadows and gloss count only on a lit one: a
    /// lit, textured, opaque material without gloss, fog or shadows gives Lit and Textured.
    /// </summary>
    private void DrawSurface(in MeshDraw draw, bool shadows)
    {
        var material = draw.Material;
        var features = Fog;
        if (material.Lit)
        {
            features |= ShaderFeatures.Lit
                | (shadows && material.TakesShadows ? ShaderFeatures.Shadows : 0)
                | (material.Gloss > 0 ? ShaderFeatures.Gloss : 0);
        }

        if (material.Texture != null)
            features |= ShaderFeatures.Textured | (material.Blend != Blend.Opaque ? ShaderFeatures.Blended : 0);

        var program = surfaceShader.Use(features);
        (program.Model, program.NormalToWorld) = (draw.Model, draw.NormalToWorld);
        (program.Tint, program.Gloss) = (draw.Renderer.Color ?? material.Color, material.Gloss);
        Submit(draw, material.Texture != null ? Textured(draw) : draw.Mesh.Surface);
    }

    private void DrawInk(in View view)
    {
        var program = inkShader.Use(Fog);
        // The limit grows with the picture: at 1440 pixels high it is 32, so a thing 8 pixels
        // across gets a quarter of its outline's weight.
        var fullyInked = FullyInkedPixels * view.Size.Height / 720;
        gl.Enable(EnableCap.CullFace);
        foreach (var draw in opaque)
        {
            if (draw.Material.Outline <= 0)
                continue;
            (program.Model, program.NormalToWorld) = (draw.Model, draw.NormalToWorld);
            program.Weight = draw.Material.Outline * MathF.Min(draw.Pixels / fullyInked, 1);
            // The winding is the opposite of Submit's, so the hull shows the faces that Submit
            // would cull, and the ink appears around the surface instead of over it. That is also
            // why the hull is drawn directly, not through Submit.
            gl.FrontFace(draw.IsMirrored ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
            draw.Mesh.Hull.Draw();
        }
    }

    private void DrawBlended()
    {
        gl.Enable(EnableCap.Blend);
        // Blended surfaces are still tested against the opaque ones but do not hide each other, so
        // their look depends on the order from Collect.
        gl.DepthMask(false);

        // Prints and soft shadows may lie flush with what is under them.
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Negative values pull the surface towards the viewer in depth, so that it wins against
        // one in the same plane.
        gl.PolygonOffset(-0.25f, -8);
        foreach (var draw in blended)
        {
            // Additive keeps all the light already there; otherwise the surface's alpha decides
            // how much of it remains.
            var kept = draw.Material.Blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
            gl.BlendFunc(BlendingFactor.SrcAlpha, kept);
            DrawSurface(draw, shadows: false);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private Geometry Textured(in MeshDraw draw)
    {
        // Read Surface before Tiles: the getter may upload a changed mesh, and that is what works
        // out Tiles.
        var surface = draw.Mesh.Surface;
        textures.ForMesh(draw.Material.Texture!, draw.Pixels).Bind(draw.Mesh.Tiles);
        return surface;
    }

    private void Submit(in MeshDraw draw, Geometry geometry)
    {
        gl.Enable(EnableCap.CullFace);
        // A mirrored model matrix reverses the winding of its triangles, so the front face is
        // swapped to match.
        gl.FrontFace(draw.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        geometry.Draw();
    }
}
