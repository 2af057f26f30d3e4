/*
 * Checks the generated shapes, themes and skins as bare data first, then two effects of them in a
 * running game. Shapes are judged by the volume their triangles enclose, which VolumeOf adds up.
 * Skins are spawned in a headless host so that their parts have world positions, while the
 * knockout effect and the cone colours are read from headless games that are played or rebuilt
 * step by step.
 */
using Hushstep.Content.Models;
using Hushstep.Content.Models.Geometry;
using Hushstep.Engine.Animation;
using Hushstep.Engine.Graphics;
using Hushstep.Game.Core.Skins;
using Hushstep.Game.Guards;
using Hushstep.Game.Levels.Themes;
using static Hushstep.Content.Models.Geometry.Shapes;

namespace Hushstep.Tests.Content;

public class ModelTests
{
    [Fact]
    public void Solids_are_closed_and_face_outward_however_they_are_cut_or_mirrored()
    {
        // The volumes are worked out by hand. The sloped cut leaves a block 2 wide and 1 deep with
        // a mean height of 1.25, so 2.5. The four-sided cone stands on a square of area 2, so 2 *
        // 3 / 3 = 2, and the tube has the same section over a length of 3, so 6. The paired cube
        // counts twice.
        var cube = Box(Color.White, 2, 2, 2);
        (Shape Solid, float Volume)[] cases =
        [
            (cube, 8),
            (cube.Above(0.5f), 2),
            (cube.Below(0, slope: 0.5f).Before(0), 2.5f),
            (cube.At(3, 0, 0).Paired(), 16),
            (Cone(Color.White, 1, 3, sides: 4), 2),
            (Tube(Color.White, 4, (0, 0, 0, 1), (0, 0, 3, 1)), 6),
            (Blade(Color.White, 3, (0, 0), (0, 1), (1, 1), (1, 0)), 1),
            (Lump(Color.White, 1), 2.536f),
        ];

        // Away from the origin, a missing or reversed face changes the sum.
        Assert.All(cases,
            known => Assert.Equal(known.Volume, VolumeOf(known.Solid.At(3, 4, 5).ToMesh("Solid")), 0.01f));
    }

    [Fact]
    public void Every_theme_has_variety_solid_rings_and_bushes_that_thin_out()
    {
        var themes = Themes.Create().themeConfigs;

        Assert.Equal(4, themes.DistinctBy(theme => theme.themeId).Count());
        Assert.All(themes, theme =>
        {
            // Variants are told apart by mesh, so two that differ only in material count as one.
            Assert.All(
                [theme.wallVariants, theme.treeVariants, theme.boxVariants, theme.bushVariant, theme.pebblesVariants],
                variants => Assert.True(variants.DistinctBy(variant => variant.ObjMesh).Count() >= 2));
            Assert.All(theme.wallVariants, wall =>
                Assert.Equal(-4, wall.ObjMesh.Vertices.ToArray().Min(vertex => vertex.Position.Y), 0.001f));
            // One, two or four materials pass; three do not.
            Assert.All(theme.wallVariants.Concat(theme.boxVariants),
                square => Assert.Equal(0, 4 % square.ObjMaterials.Count));
            // The order of the materials matters: the first is the solid one, the last the
            // faintest tested here.
            Assert.All(theme.bushVariant, bush =>
                Assert.True(!bush.ObjMaterials[0].IsTranslucent && bush.ObjMaterials[^1].Color.A < 0.5f));
        });
    }

    [Fact]
    public void Every_skin_is_sound_stands_on_the_floor_and_shares_no_material()
    {
        using var host = new HeadlessHost();
        // Shared by all skins, so Add returns false for a material that an earlier skin has used.
        // Parts of one skin may share, hence the Distinct below.
        var seen = new HashSet<Material>();
        foreach (var skin in Enum.GetValues<ESkinId>().Where(skin => skin != ESkinId.None))
        {
            var model = host.World.Spawn(SkinModels.For(skin));
            var parts = model.FindAllBelow<MeshRenderer>().ToList();
            var corners = parts
                .SelectMany(part => part.Mesh!.Vertices.ToArray().Select(vertex =>
                    (Height: part.Transform.TransformPoint(vertex.Position).Y, vertex.Normal)))
                .ToList();

            // NaN or infinity survives the addition, so one test covers both the height and the
            // normal.
            Assert.True(corners.All(corner => float.IsFinite(corner.Height + corner.Normal.Length())), $"{skin}");
            Assert.InRange(corners.Min(corner => corner.Height), -1.06f, -0.98f);
            Assert.True(parts.Select(part => part.Material!).Distinct().All(seen.Add), $"{skin}");
        }
    }

    [Fact]
    public void A_kill_shows_where_the_guard_stood_although_the_guard_is_hidden_at_once()
    {
        using var game = HeadlessGame.OnField(2);
        // Read before the kill, because the guard is hidden by it.
        var spot = game.Guards[0].Transform.Position;

        game.KillGuard();
        game.Run(0.2f);
        // Searched among the direct children of the root: under the guard, the effect would be
        // hidden along with it.
        var knockout = Assert.Single(game.World.Scene.Root.Children, child => child.Name == "Knockout");
        Assert.Equal(spot, knockout.Transform.Position);
        Assert.All(knockout.FindAllBelow<ParticleEmitter>(), emitter => Assert.False(emitter.Instances.IsEmpty));

        game.Run(1);
        Assert.False(knockout.IsActive);
    }

    [Fact]
    public void Cones_change_colour_with_the_theme_from_one_level_to_the_next()
    {
        using var game = HeadlessGame.WithoutScreens();
        var worn = new Dictionary<EThemeId, Color>();
        // Between them these levels must show every theme, or the count at the end falls short.
        foreach (var level in (int[])[3, 4, 7, 12, 13])
        {
            game.BuildLevel(level);
            game.WaitForSpawn();
            var theme = game.Level.CurrentThemeId;
            var cones = game.Guards.Select(guard => guard.Object.Get<FieldOfView>().fovRenderer.Material!.Color);
            Assert.All(cones, cone => Assert.Equal(Themes.ConeColor(theme), cone));
            // First throws on a level without guards, which Assert.All would let pass.
            worn[theme] = cones.First();
        }

        Assert.Equal(Enum.GetValues<EThemeId>().Length, worn.Count);
    }

    /// <summary>
    /// Each triangle spans a signed tetrahedron with the origin. For the cube of side 2 around (3,
    /// 4, 5), the faces at x = 4 and x = 2 give (4 * 4 - 4 * 2) / 3 = 8/3, and the three axes
    /// together 8. A reversed face adds with the wrong sign.
    /// </summary>
    private static float VolumeOf(Mesh mesh) => mesh.Indices.ToArray()
        .Select(index => mesh.Vertices[index].Position)
        .Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
