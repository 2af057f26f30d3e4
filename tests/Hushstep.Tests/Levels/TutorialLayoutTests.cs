/*
 * Plays the first level by tapping wherever the tutorial's hand points, three times, with
 * different pauses and screen shapes. The level must then end by itself with the record moved on
 * to level 2.
 */
namespace Hushstep.Tests.Levels;

public sealed class TutorialLayoutTests
{
    // With no pause the button stays down throughout, and every tap comes in the very step that allows it.
    [Theory]
    [InlineData(0, 540, 960)]
    [InlineData(0.5f, 432, 960)]
    [InlineData(1.7f, 720, 960)]
    [InlineData(8, 540, 960)]
    public void The_hand_is_always_on_screen_and_no_timing_leaves_the_tutorial_stuck(float pause, int width, int height)
    {
        using var game = HeadlessGame.OnField(level: 1, new HostOptions { Screen = new ScreenInfo(width, height) });
        var screen = new Rect(Vector2.Zero, game.Screen.Size);

        for (var tap = 0; tap < 3; tap++)
        {
            game.RunUntil(() => game.Tools.ObjectPooling.TutorialHandPosition is not null, seconds: 10);
            game.Run(pause);
            // Read again after the pause and only then turned into a screen point, so the tap
            // follows a hand or view that has moved.
            var hand = game.ToScreen(game.Tools.ObjectPooling.TutorialHandPosition!.Value);
            Assert.True(screen.Contains(hand), $"Tap {tap} is asked for at {hand}.");
            game.Press(hand);
            if (pause > 0)
                game.Release();
        }

        game.RunUntil(() => game.Record.level == 2, seconds: 10);
        Assert.Equal(30, game.Level.ActualDimondCount);
    }
}
