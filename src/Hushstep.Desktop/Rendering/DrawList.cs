/*
 * Turns the renderers of a stage into what one view needs drawn: instances and streamed triangles
 * grouped by batch key, the shadow casters, and the box around lit meshes. Collect empties the
 * results of the previous view, then hands each renderer to the helper for its kind. Stored
 * meshes, particles and pictures add an instance to a batch, while dynamic meshes and lines append
 * world-space triangles to a batch's stream. The three results are refilled by the next Collect,
 * so they have to be used before it.
 */
using Hushstep.Desktop.Rendering.Gpu;
using Hushstep.Engine.Animation;
using Hushstep.Engine.Graphics;

namespace Hushstep.Desktop.Rendering;

/// <summary>Sorts what a view shows into as few batches as possible.</summary>
internal sealed class DrawList(GpuAssets assets)
{
    // A picture is the unit square of the x-z plane, where textures repeat once, stood up and centred.
    private static readonly Mesh UnitSquare = CreateUnitSquare();
    /// <summary>
    /// A row vector (x, y, z) becomes (x - 0.5, z - 0.5, -y), so corner (0, 0, 0) goes to (-0.5,
    /// -0.5, 0) and corner (1, 0, 1) to (0.5, 0.5, 0).
    /// </summary>
    private static readonly Matrix4x4 StandUpright = new(1, 0, 0, 0, 0, 0, -1, 0, 0, 1, 0, 0, -0.5f, -0.5f, 0, 1);

    /// <summary>
    /// Set by Collect before anything is added, because the helpers take the frustum and the
    /// camera's rotation from it.
    /// </summary>
    private View _view;

    public BatchList Batches { get; } = new();

    /// <summary>Every mesh that casts a shadow, in view or not.</summary>
    public List<ShadowCaster> Casters { get; } = [];

    /// <summary>The box around the lit meshes in view.</summary>
    public Bounds Receivers { get; private set; }

    public void Collect(Stage stage, in View view)
    {
        _view = view;
        Batches.Clear();
        Casters.Clear();
        Receivers = Bounds.Empty;
        foreach (var renderer in stage.Renderers)
        {
            switch (renderer)
            {
                // This case has to come before the next one, which would match a dynamic mesh too
                // and look it up among the stored ones. Streamed meshes are not added to the
                // casters.
                case MeshRenderer { Mesh: { IsDynamic: true } mesh, Material: { } material }:
                    AddStreamed(mesh, material, renderer.Transform.ToWorld);
                    break;
                case MeshRenderer { Mesh: { } mesh, Material: { } material } model:
                    AddMesh(assets.Meshes[mesh], material, renderer.Transform.ToWorld, Color.White, model.CastsShadow);
                    break;
                case ParticleEmitter emitter:
                    AddParticles(emitter);
                    break;
                // A ribbon needs at least two points. Lines are appended without a frustum test.
                case LineRenderer { Points.Count: > 1 } line:
                    Ribbon.Append(line, StreamOf(line.Material));
                    break;
                case SpriteRenderer { Color.A: > 0 } sprite:
                    AddSprite(sprite);
                    break;
                case WorldLabel { Color.A: > 0, Text.Length: > 0 } label:
                    AddLabel(label);
                    break;
            }
        }
    }

    private void AddMesh(StoredMesh mesh, Material material, in Matrix4x4 toWorld, Color color, bool castsShadow)
    {
        var bounds = mesh.Bounds.Transformed(toWorld);

        // A part scaled down to nothing, such as a muzzle flash between shots, has nothing to draw or shade.
        if (bounds.Min == bounds.Max)
            return;

        // Casters are gathered before the frustum test, because a mesh outside the view can still
        // throw its shadow into it. The material's alpha plays no part here either.
        if (castsShadow)
            Casters.Add(new ShadowCaster(mesh, bounds, new Instance(toWorld, color)));
        if (material.Color.A > 0 && _view.Frustum.MayShow(bounds))
            Show(Batches[KeyOf(material, mesh)], material, InstanceOf(material, toWorld, color), bounds);
    }

    // A burst can hold hundreds of particles of one mesh and material, so all that they share is looked up once.
    private void AddParticles(ParticleEmitter emitter)
    {
        var (mesh, material) = (assets.Meshes[emitter.Mesh], emitter.Material);
        if (emitter.Instances.IsEmpty || material.Color.A <= 0)
            return;

        var (key, tint) = (KeyOf(material, mesh), TintOf(material));
        // Looked up when the first particle passes the frustum test and kept for the rest, so a
        // burst out of view asks for no batch.
        Batch? batch = null;
        foreach (ref readonly var particle in emitter.Instances)
        {
            var bounds = mesh.Bounds.Transformed(particle.ToWorld);
            if (!_view.Frustum.MayShow(bounds))
                continue;

            batch ??= Batches[key];
            Show(batch, material, new Instance(particle.ToWorld, ColorOf(material, particle.Color), tint), bounds);
        }
    }

    private void Show(Batch batch, Material material, in Instance instance, in Bounds bounds)
    {
        batch.Instances.Add(instance);
        // The silhouette is a second copy of the instance, keyed by mesh alone, so that materials
        // with different textures share one batch. A translucent material gets it too if it shows
        // through.
        if (material.ShowsThrough)
            Batches[new BatchKey(Pass.Silhouettes, Order: 0, batch.Key.Mesh)].Instances.Add(instance);
        // Streamed meshes and pictures do not come through here, so they leave the box as it is.
        if (material.IsLit)
            Receivers = Receivers.Including(bounds);
    }

    private void AddStreamed(Mesh mesh, Material material, in Matrix4x4 toWorld)
    {
        // The mesh's radius gives a cube around its origin: a radius of 2 reaches from (-2, -2,
        // -2) to (2, 2, 2) before it is transformed.
        var reach = new Vector3(mesh.Radius);
        if (mesh.Indices.IsEmpty || !_view.Frustum.MayShow(new Bounds(-reach, reach).Transformed(toWorld)))
            return;

        var stream = StreamOf(material);
        // Other meshes may already be in this stream, so indices are shifted past their vertices:
        // with 8 there, index 2 becomes 10.
        var first = stream.Vertices.Length;
        foreach (var (position, normal, color) in mesh.Vertices)
            stream.AddVertex(new Vertex(Vector3.Transform(position, toWorld), Vector3.TransformNormal(normal, toWorld), color));
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            stream.AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
    }

    private void AddSprite(SpriteRenderer sprite)
    {
        var texture = assets.Pictures[sprite.Sprite];
        // A sprite that faces the camera goes to the overlay pass. Any other keeps its own
        // rotation and is drawn among the translucent things.
        if (sprite.FacesCamera)
            AddPicture(texture, sprite.Size, FacingCamera(sprite.Transform), sprite.Color, Pass.Overlay, sprite.Order);
        else
            AddPicture(texture, sprite.Size, sprite.Transform.ToWorld, sprite.Color, Pass.Translucent, sprite.Order);
    }

    private void AddLabel(WorldLabel label)
    {
        var texture = assets.Labels[(label.Text, label.OutlineColor)];
        // Texture pixels become world units by way of the font size: a texture three times
        // LabelFontPixels wide, at label size 0.5, is 1.5 units wide.
        var size = texture.Size / GpuAssets.LabelFontPixels * label.Size;
        // No sprite can have a higher order than a label.
        AddPicture(texture, size, FacingCamera(label.Transform), label.Color, Pass.Overlay, order: int.MaxValue);
    }

    private void AddPicture(GpuTexture texture, Vector2 size, in Matrix4x4 placement, Color color, Pass pass, int order)
    {
        var square = assets.Meshes[UnitSquare];
        // Matrices apply from left to right: the square is stood up, scaled in its own plane and
        // then placed. At size (4, 2) its corner (0.5, 0.5, 0) moves to (2, 1, 0) before the
        // placement.
        var toWorld = StandUpright * Matrix4x4.CreateScale(size.X, size.Y, 1) * placement;
        if (_view.Frustum.MayShow(square.Bounds.Transformed(toWorld)))
            Batches[new BatchKey(pass, order, square, Texture: texture)].Instances.Add(new Instance(toWorld, color));
    }

    /// <summary>
    /// Keeps the scale and position of the transform but puts the view's rotation in place of its
    /// own.
    /// </summary>
    private Matrix4x4 FacingCamera(Transform transform) => Matrix4x4.CreateScale(transform.Scale)
        * Matrix4x4.CreateFromQuaternion(_view.Rotation)
        * Matrix4x4.CreateTranslation(transform.Position);

    private Mesh StreamOf(Material material)
    {
        var batch = Batches[KeyOf(material, mesh: null)];
        // Streamed vertices are already in world space, so the batch needs exactly one instance,
        // with the identity matrix. A second one would draw the whole stream again.
        if (batch.Instances.Count == 0)
            batch.Instances.Add(InstanceOf(material, Matrix4x4.Identity, Color.White));
        return batch.Streamed;
    }

    private BatchKey KeyOf(Material material, StoredMesh? mesh)
    {
        // The first match wins: a translucent material stays in the translucent pass even if it
        // also shows through or has a check colour.
        var pass = material switch
        {
            { IsTranslucent: true } => Pass.Translucent,
            { ShowsThrough: true } => Pass.ShowingThrough,
            { CheckColor: not null } => Pass.Ground,
            _ => Pass.Opaque,
        };
        var texture = material.Texture is { } sprite ? assets.Pictures[sprite] : null;
        // Colour and tint travel with the instance, so a plain material is left out of the key. A
        // red and a blue one on the same mesh then share a batch if their pass, order and lighting
        // agree. Streams keep the material, as their single instance holds one colour for all.
        var isPlain = mesh is not null && texture is null && material.CheckColor is null;
        return new BatchKey(pass, material.Order, mesh, material.IsLit, texture, isPlain ? null : material);
    }

    private static Instance InstanceOf(Material material, in Matrix4x4 toWorld, Color color) =>
        new(toWorld, ColorOf(material, color), TintOf(material));

    /// <summary>
    /// With a check colour, the material's own colour is left out of the instance, which carries
    /// just the colour passed in.
    /// </summary>
    private static Color ColorOf(Material material, Color color) =>
        material.CheckColor is null ? material.Color * color : color;

    /// <summary>
    /// The amount of tint replaces whatever alpha the tint colour had.
    /// </summary>
    private static Color TintOf(Material material) =>
        material.TintColor.WithAlpha(material.GetFloat(Material.TintProperty));

    private static Mesh CreateUnitSquare()
    {
        var square = new Mesh("Unit square");
        foreach (var corner in (Vector3[])[new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), new(1, 0, 0)])
            square.AddVertex(new Vertex(corner, Vector3.UnitY, Color.White));
        // Both triangles are wound so that the cross product of their edges points along +Y, like
        // the normals.
        square.AddTriangle(0, 1, 2);
        square.AddTriangle(0, 2, 3);
        return square;
    }
}
