/*
 * Turns a stage and a camera into a finished picture in a DrawTarget. Draw has the DrawList sort
 * what is visible into batches, fits and fills the shadow map, then draws the batches in order
 * into a smoothing target and resolves that into the real one. Each batch sets its own tests,
 * blending and shader, on top of the state that TakeOverContext lays down first. That order
 * matters, because filling the shadow map binds another framebuffer and the clears obey the write
 * masks.
 */
using System.Runtime.InteropServices;
using Hushstep.Desktop.Rendering.Gpu;
using Hushstep.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Hushstep.Desktop.Rendering;

/// <summary>Draws what one camera sees: shadows first, then each <see cref="Pass"/>, then smoothed edges.</summary>
internal sealed class SceneRenderer(GL gl, GpuAssets assets, DrawCounts counts)
{
    /// <summary>
    /// SetShader assigns no sampler to this unit, unlike the shadow map's; OpenGL starts samplers
    /// at unit 0.
    /// </summary>
    private const int PictureUnit = 0;
    private const int ShadowUnit = 1;

    private readonly DrawList _list = new(assets);
    private readonly SurfaceShaders _shaders = new(gl);
    /// <summary>
    /// The map spans at least 8 world units, so a texel is 1/64 of a unit at its finest.
    /// </summary>
    private readonly ShadowMap _shadows = new(gl, resolution: 512);
    /// <summary>
    /// Shared by the batches that have no stored mesh: each upload replaces the last, so a batch
    /// must be drawn before the next is uploaded.
    /// </summary>
    private readonly GpuMesh _stream = new(gl);

    /// <param name="isThrifty">
    /// Takes shortcuts that halve the work of a renderer without a graphics card, and keeps such a renderer busy.
    /// </param>
    public void Draw(Camera camera, DrawTarget target, bool isThrifty = false)
    {
        var stage = camera.World.Stage;
        var view = new View(camera, (float)target.Width / target.Height);
        var light = camera.Light ?? stage.Sun;
        _list.Collect(stage, view);
        var batches = _list.Batches.InDrawingOrder();
        // With nothing to draw, the target is cleared directly, and neither shadows nor a smoother
        // are needed.
        if (batches.IsEmpty)
        {
            Clear(target, camera.Background);
            return;
        }

        TakeOverContext();
        if (light is not null && !_list.Receivers.IsEmpty)
        {
            // Fit comes first: Draw uses the slide, centre and projection that it sets.
            _shadows.Fit(view, _list.Receivers, light.Transform.Forward);
            // A light without shadows still passes an empty list, since drawing it clears the map
            // of an earlier view's shadows.
            var casters = light.CastsShadows ? CollectionsMarshal.AsSpan(_list.Casters) : [];
            _shadows.Draw(casters, view, counts, keepsSettled: isThrifty);
        }

        var smoother = assets.Smoothers[(target.Width, target.Height, isThrifty)];
        // Has to follow the shadows, which leave their own framebuffer and viewport bound.
        smoother.Bind();
        ClearBound(camera.Background);
        _shadows.Texture.Bind(ShadowUnit);
        for (var i = 0; i < batches.Length; i++)
        {
            var batch = batches[i];
            SetBlendingAndTests(batch);
            SetShader(batch.Key, view, light, isThrifty);
            if (batch.Key.Mesh is null)
                _stream.Upload(batch.Streamed.Vertices, batch.Streamed.Indices, BufferUsageARB.StreamDraw);
            (batch.Key.Mesh?.Surface ?? _stream).Draw(CollectionsMarshal.AsSpan(batch.Instances), counts);

            // A software rasterizer waits to be handed what it is to draw. Given each pass as it is done, it draws
            // that one while the next is laid out, instead of all of them after the last.
            if (isThrifty && (i == batches.Length - 1 || batches[i + 1].Key.Pass != batch.Key.Pass))
                gl.Flush();
        }

        smoother.ResolveTo(target);
    }

    public void Clear(DrawTarget target, Color color)
    {
        TakeOverContext();
        target.Bind();
        ClearBound(color);
    }

    private void ClearBound(Color color)
    {
        // Colour is multiplied by alpha to match the blend function: white at alpha 0.5 clears to
        // 0.5 in all four channels.
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    // The interface painter shares the context, and leaves it in any state.
    private void TakeOverContext()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        // Clearing obeys the write masks and the scissor box. The depth mask in particular may
        // still be off from the last batch of an earlier view.
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Less);
        gl.StencilMask(byte.MaxValue);
        gl.ClearStencil(0);
        // The mark is written only where both the stencil and the depth test pass, so hidden
        // pixels stay unmarked.
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void SetBlendingAndTests(Batch batch)
    {
        var key = batch.Key;
        // Solid passes write depth and do not blend; the others blend and leave depth as it was.
        var isSolid = key.Pass is Pass.Ground or Pass.Opaque or Pass.ShowingThrough;
        var isSilhouette = key.Pass == Pass.Silhouettes;
        Switch(EnableCap.Blend, !isSolid);
        Switch(EnableCap.DepthTest, key.Pass != Pass.Overlay);
        // Only stored meshes without a texture lose their back faces; pictures and streamed shapes
        // show from both sides.
        Switch(EnableCap.CullFace, key.Mesh is not null && key.Texture is null);
        gl.DepthMask(isSolid);
        // Greater lets a silhouette through only where something nearer has already been drawn.
        gl.DepthFunc(isSilhouette ? DepthFunction.Greater : DepthFunction.Less);

        // Cones, lines and silhouettes mark the pixels they cover and skip their own mark, so they never pile up.
        Switch(EnableCap.StencilTest, isSilhouette || (!isSolid && key.Mesh is null));
        // Zero means unmarked and 255 belongs to silhouettes, which share it so that they do not
        // pile up on each other either. The rest cycle through 1 to 254: sequence 0 gives 1, 253
        // gives 254, and 254 gives 1 again.
        var mark = isSilhouette ? byte.MaxValue : 1 + batch.Sequence % (byte.MaxValue - 1);
        gl.StencilFunc(StencilFunction.Notequal, mark, byte.MaxValue);
    }

    private void SetShader(in BatchKey key, in View view, Light? light, bool isThrifty)
    {
        var shader = _shaders.For(key, isThrifty);
        shader.Use();
        shader.Set("worldToClip", view.WorldToClip);
        if (key.IsLit)
        {
            // Without a light the sun is black and the shade white, with straight up as a stand-by
            // direction.
            shader.Set("towardSun", -light?.Transform.Forward ?? Vector3.UnitY);
            shader.Set("sunColor", light?.SunColor ?? Color.Black);
            shader.Set("shadeColor", light?.ShadeColor ?? Color.White);
            shader.Set("worldToShadow", _shadows.WorldToClip);
            shader.Set("shadowTexelSize", _shadows.TexelSize);
            shader.Set("shadowMap", ShadowUnit);
        }

        if (key.Material is { CheckColor: { } checkColor } ground)
        {
            shader.Set("evenColor", ground.Color);
            shader.Set("oddColor", checkColor);
        }

        if (key.Texture is { } texture)
        {
            texture.Bind(PictureUnit);
            shader.Set("textureOffset", key.Material?.GetTextureOffset(Material.BaseMap) ?? Vector2.Zero);
        }
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
