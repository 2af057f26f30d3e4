/*
 * Checks the game camera through real play on portrait screens of three widths. A test moves the
 * player or taps the floor, steps the game, and then asks either whether a world point projects
 * inside the screen or whether a ray from the screen meets something solid. The guards matter here
 * only because the view leans toward the nearest one.
 */
using Hushstep.Engine.Physics;
using Hushstep.Game.Core;
using static Hushstep.Tests.Play.Arena;

namespace Hushstep.Tests.Play;

public sealed class CameraTests
{
    public static TheoryData<int> Widths => [432, 540, 720];

    [Theory]
    [MemberData(nameof(Widths))]
    public void From_every_corner_of_a_level_the_player_is_in_view_and_the_void_is_not(int width)
    {
        using var game = HeadlessGame.OnField(2, new HostOptions { Screen = new(width, 960) });
        game.Tools.EnemyManager.DestroyAllActiveEnemies();
        Vector2[] corners = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];

        foreach (var corner in corners)
        {
            // Maps a unit corner to a signed place in the level: (1, 0) becomes (1, -1) and then
            // (6, -11).
            game.Player.Transform.Position = ((2 * corner - Vector2.One) * new Vector2(6, 11)).AtHeight(1);
            game.Run(4);

            Assert.True(IsOnScreen(game, game.PlayerPosition, margin: 40));
            Assert.All(corners, edge =>
            {
                // The same unit corners now serve as screen corners, scaled by the screen size. A
                // ray that meets neither floor nor solid within 100 has shown the void.
                var sight = game.World.Stage.MainCamera!.ScreenPointToRay(edge * game.Screen.Size);
                var ground = LayerMask.Of(Layers.Floor, Layers.Solid);
                Assert.True(game.World.Physics.Raycast(sight.Origin, sight.Direction, 100, ground, out _));
            });
        }
    }

    [Theory]
    [MemberData(nameof(Widths))]
    public void Sight_range_ahead_is_on_screen_even_at_a_run_with_the_camera_leaning_back(int width)
    {
        using var game = Open(new HostOptions { Screen = new(width, 960) });
        game.Player.Transform.Position = At(-3, 0);
        game.Post(At(-6, 0), yaw: 270);
        game.Run(3);

        game.Player.Agent.Destination = At(2, 0);
        while (game.Player.Agent.HasPath)
        {
            game.Step();
            var ahead = game.PlayerPosition + Vector3.UnitX * AllDefinition.EnemyFovRadius;
            Assert.True(IsOnScreen(game, ahead, margin: 5));
        }
    }

    [Fact]
    public void The_view_leans_toward_the_nearest_guard_and_follows_a_run_without_a_jerk()
    {
        using var game = Open();
        var (target, camera) = (game.Tools.CameraTarget, game.Tools.Camera.Transform);
        game.Post(At(0, 9), yaw: 0);
        game.Post(At(0, -10), yaw: 180);
        game.Run(3);
        // The guard at distance 9 wins over the one at 10, and the lean stops at MaxRadius.
        Assert.Equal(At(0, target.MaxRadius), target.Transform.Position);

        game.TapFloor(At(2, 3));
        var (position, velocity) = (camera.Position, Vector3.Zero);
        for (var step = 0; step < 90; step++)
        {
            game.Step();
            // Velocity is the camera's shift in the step before, so this bounds the change of
            // shift per step, not the speed itself.
            Assert.InRange(Vector3.Distance(camera.Position - position, velocity), 0, 0.02f);
            (position, velocity) = (camera.Position, camera.Position - position);
        }
    }

    private static bool IsOnScreen(HeadlessGame game, Vector3 point, float margin) =>
        new Rect(new Vector2(margin), game.Screen.Size - new Vector2(2 * margin)).Contains(game.ToScreen(point));
}
