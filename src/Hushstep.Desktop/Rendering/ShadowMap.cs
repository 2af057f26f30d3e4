using System.Runtime.InteropServices;
using Hushstep.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Hushstep.Desktop.Rendering;

/// <summary>
/// For each point of the ground, the height at which the sun's ray to it is first stopped. Because the map lies on
/// the ground instead of facing the sun, its texels follow the level's grid and level surfaces never shade themselves.
/// </summary>
internal sealed class ShadowMap
{
    private const float HighestCaster = 16;
    private const float DeepestReceiver = -0.1f;
    private const float SmallestSide = 8;

    // A sun nearer the horizon would stretch shadows beyond any map.
    private const float LeastDescent = 0.2f;

    // The kept map has the same texels over twice the width, so that the view can move half a map before it is redrawn.
    private const int KeptSides = 2;

    private readonly GL _gl;
    private readonly int _resolution;
    private readonly uint _framebuffer;
    private readonly ShaderProgram _shader;
    private readonly BatchList _batches = new();
    private readonly List<ShadowCaster> _shown = [];
    private readonly SettledCasters _settled = new();
    private readonly uint _keptFramebuffer;
    private Vector3 _slide;
    private Matrix4x4 _toGround;
    private Vector2 _center;
    private float _side;
    private (Vector3 Slide, Vector2 Center, float Side) _kept;

    public ShadowMap(GL gl, int resolution)
    {
        (_gl, _resolution) = (gl, resolution);
        _shader = new ShaderProgram(gl, "shadow");
        Texture = new GpuTexture(gl, resolution, resolution, InternalFormat.DepthComponent32f);
        Texture.Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        _framebuffer = DepthFramebuffer(Texture);
        _keptFramebuffer = DepthFramebuffer(
            new GpuTexture(gl, KeptSides * resolution, KeptSides * resolution, InternalFormat.DepthComponent32f));
    }

    public GpuTexture Texture { get; }

    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>The width of a texel in world units.</summary>
    public float TexelSize { get; private set; }

    /// <summary>Lays the map over the lit things that a view shows.</summary>
    public void Fit(in View view, in Bounds receivers, Vector3 sunDirection)
    {
        // Slides a point along the sun's ray to the ground. The result is (x, z) there, and the point's own height.
        var slide = _slide = sunDirection / Math.Max(-sunDirection.Y, LeastDescent);
        _toGround = new Matrix4x4(1, 0, 0, 0, slide.X, slide.Z, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1);
        var seen = view.AboveGround();
        var area = new Bounds(Vector3.Max(seen.Min, receivers.Min), Vector3.Min(seen.Max, receivers.Max))
            .Transformed(_toGround);

        // Sizes in powers of two and a centre on a whole texel keep shadows still while the camera moves.
        var needed = Math.Max(2 * Math.Max(area.Extent.X, area.Extent.Y), SmallestSide);
        _side = MathF.Pow(2, MathF.Ceiling(MathF.Log2(needed)));
        TexelSize = _side / _resolution;
        _center = Vector2.Round(new Vector2(area.Center.X, area.Center.Y) / TexelSize) * TexelSize;
        WorldToClip = Projection(_center, _side);
    }

    /// <param name="keepsSettled">
    /// Keeps the depth of the casters that have stood still, over twice the map's width, and draws only the others
    /// over it until the view has moved half a map. Only one view can be kept, so other views draw without.
    /// </param>
    public void Draw(ReadOnlySpan<ShadowCaster> casters, in View view, DrawCounts counts, bool keepsSettled = false)
    {
        _shown.Clear();
        foreach (ref readonly var caster in casters)
        {
            if (view.Frustum.MayShow(WithShadow(caster.Bounds)))
                _shown.Add(caster);
        }

        _shader.Use();

        // The buried parts of walls lie below the map's depth range. Clamped to its far end, which the map is cleared
        // to, they record nothing, and they cost less than when they are clipped off.
        _gl.Enable(EnableCap.DepthClamp);
        if (!keepsSettled)
        {
            DrawInto(_framebuffer, _shown, WorldToClip, counts);
            _gl.Disable(EnableCap.DepthClamp);
            return;
        }

        var reach = (_kept.Side * KeptSides - _side) / 2;
        var offset = _center - _kept.Center;
        var isCovered = _kept.Side == _side && _kept.Slide == _slide
            && Math.Abs(offset.X) <= reach && Math.Abs(offset.Y) <= reach;
        var (keptToClip, newToClip) =
            (Projection(_kept.Center, KeptSides * _kept.Side), Projection(_center, KeptSides * _side));
        switch (_settled.Update(casters, _shown, isCovered, new Frustum(keptToClip), new Frustum(newToClip)))
        {
            case SettledCasters.Plan.DrawAll:
                DrawInto(_framebuffer, _settled.Moving, WorldToClip, counts);
                break;
            case SettledCasters.Plan.Refill:
                _kept = (_slide, _center, _side);
                DrawInto(_keptFramebuffer, _settled.Kept, newToClip, counts, KeptSides * _resolution);
                CopyKept(Vector2.Zero);
                DrawInto(_framebuffer, _settled.Moving, WorldToClip, counts, clears: false);
                break;
            case SettledCasters.Plan.Reuse:
                if (_settled.Joined.Count > 0)
                {
                    DrawInto(
                        _keptFramebuffer, _settled.Joined, keptToClip, counts, KeptSides * _resolution, clears: false);
                }

                CopyKept(offset);
                DrawInto(_framebuffer, _settled.Moving, WorldToClip, counts, clears: false);
                break;
        }

        _gl.Disable(EnableCap.DepthClamp);
    }

    // Copies the kept depth under this view's map, which lies so far from the kept map's centre in world units.
    private void CopyKept(Vector2 offset)
    {
        var corner = Vector2.Round(offset / TexelSize) + new Vector2(_resolution * (KeptSides - 1) / 2f);
        var (x, y, side) = ((int)corner.X, (int)corner.Y, _resolution);
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, _keptFramebuffer);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, _framebuffer);
        _gl.BlitFramebuffer(
            x, y, x + side, y + side, 0, 0, side, side, ClearBufferMask.DepthBufferBit, GLEnum.Nearest);
    }

    private Matrix4x4 Projection(Vector2 center, float side) => _toGround
        * Matrix4x4.CreateTranslation(-center.X, -center.Y, -(HighestCaster + DeepestReceiver) / 2)
        * Matrix4x4.CreateScale(2 / side, 2 / side, -2 / (HighestCaster - DeepestReceiver));

    private void DrawInto(
        uint framebuffer,
        List<ShadowCaster> casters,
        in Matrix4x4 worldToClip,
        DrawCounts counts,
        int? resolution = null,
        bool clears = true)
    {
        _batches.Clear();
        foreach (var caster in casters)
            _batches[new BatchKey(Pass.Opaque, Order: 0, caster.Mesh)].Instances.Add(caster.Instance);

        var side = (uint)(resolution ?? _resolution);
        _shader.Set("worldToShadow", worldToClip);
        _gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        _gl.Viewport(0, 0, side, side);
        if (clears)
            _gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (var batch in _batches.InDrawingOrder())
            batch.Key.Mesh!.Hull.Draw(CollectionsMarshal.AsSpan(batch.Instances), counts);
    }

    private uint DepthFramebuffer(GpuTexture texture)
    {
        var framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, texture.Handle, 0);
        _gl.DrawBuffer(GLEnum.None);
        _gl.ReadBuffer(GLEnum.None);
        return framebuffer;
    }

    /// <summary>The box around a caster and its shadow, down to the ground.</summary>
    private Bounds WithShadow(in Bounds caster)
    {
        var reach = _slide * caster.Max.Y;
        var box = caster.Including(new Bounds(caster.Min + reach, caster.Max + reach));
        return box with { Min = box.Min.WithY(0) };
    }
}
