/*
 * Plays the tutorial on level 1 with a bot, with exact taps and with random input, and checks that
 * it can be won, restarted and replaced. A win shows as the record moving from level 1 to 2, which
 * is also what ends the input loops. The Hand helper reads where the pointing hand stands, and
 * null means that no hand is shown. Further tests time the hand's animation and the turning of a
 * waiting guard.
 */
using Hushstep.Game.Core;
using Hushstep.Game.Core.Tutorial;
using Hushstep.Game.Guards;
using static Hushstep.Tests.Play.Arena;

namespace Hushstep.Tests.Play;

public sealed class TutorialTests
{
    [Fact]
    public void The_bot_wins_the_tutorial_and_its_thirty_diamonds()
    {
        using var game = HeadlessGame.OnField(1);
        var collected = 0;
        GameEventSystem.OnCollectDiamonds += amount => collected = amount;

        Assert.Equal(BotOutcome.Won, new Bot(game).Play(seconds: 30));
        Assert.Equal((2, 30, 6), (game.Record.level, collected, game.Player.Lives));
    }

    [Fact]
    public void Only_a_tap_near_the_hand_moves_the_player()
    {
        using var game = HeadlessGame.OnField(1);
        game.Run(0.5f);
        var (start, hand) = (game.PlayerPosition, Hand(game)!.Value);

        // The two taps bracket the reach of the hand: 1.6 units away is ignored, with player and
        // hand unmoved, and 1.4 is accepted.
        game.TapFloor(hand + Vector3.UnitX * 1.6f);
        game.Run(0.5f);
        Assert.Equal((start, hand), (game.PlayerPosition, Hand(game)));

        game.TapFloor(hand + Vector3.UnitX * 1.4f);
        // An accepted tap sends the player to the hand's own place and not to the tapped point 1.4
        // units beside it.
        Assert.Equal(At(hand.X, hand.Z), game.Player.Agent.Destination);
        Assert.Null(Hand(game));
    }

    [Fact]
    public void A_button_held_on_each_place_in_advance_does_not_outrun_the_second_guard()
    {
        using var game = HeadlessGame.OnField(1);
        var tutorial = game.Tools.GameManager.tutorial!;
        // The button goes down once and is not released in this test; the loop just moves the
        // pointer. It has no Step of its own, so MovePointer is what advances the game.
        game.Press(Vector2.Zero);

        for (var step = 0; step < 1800 && game.Record.level == 1; step++)
        {
            // The arms are tried from the top and each takes the steps up to its bound: first
            // guard, then the floor at (2, 3), then second guard. The pointer thus rests on the
            // next place before the player gets there.
            var place = tutorial.tutorialStep switch
            {
                <= TutorialScript.Step.FirstGuardTapped => tutorial.EnemyOne.Transform.Position,
                <= TutorialScript.Step.FloorTapped => At(2, 3),
                _ => tutorial.EnemyTwo.Transform.Position,
            };
            game.MovePointer(game.ToScreen(place.WithY(0)));
        }

        Assert.Equal(2, game.Record.level);
    }

    [Theory]
    [InlineData(1, 540)]
    [InlineData(2, 432)]
    [InlineData(3, 720)]
    public void Wild_tapping_and_dawdling_never_leave_it_stuck(int seed, int width)
    {
        using var game = HeadlessGame.OnField(1, new HostOptions { Seed = seed, Screen = new(width, 960) });
        var random = new Random(seed);

        for (var tap = 0; tap < 1500 && game.Record.level == 1; tap++)
        {
            game.Press(game.Screen.Size * new Vector2(random.NextSingle(), random.NextSingle()));
            // The pause grows with the seed: Next excludes its bound, so seed 1 holds a tap for 0
            // to 2 steps and seed 3 for 0 to 8.
            game.Step(random.Next(3 * seed));
            game.Release();
        }

        Assert.Equal(2, game.Record.level);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(30)]
    public void Started_again_in_the_same_run_it_starts_afresh(float secondsPlayed)
    {
        using var game = HeadlessGame.OnField(1);
        // Two seconds leave the tutorial part way through, while thirty are the time in which the
        // bot is known to win it, so both a broken-off and a finished run are started over.
        new Bot(game).Play(secondsPlayed);

        game.BuildLevel(1);

        // More than two tutorial guards here would mean that some of the first run were left in
        // the scene.
        Assert.Equal(2, game.World.Scene.Root.FindAllBelow<EnemyTutorialScript>().Count());
        Assert.Equal(BotOutcome.Won, new Bot(game).Play(seconds: 30));
    }

    [Fact]
    public void A_level_started_in_its_midst_takes_away_its_guards_hand_and_trigger()
    {
        using var game = HeadlessGame.OnField(1);
        // The place is read before the build, which takes the tutorial and its guards away.
        var guardOne = game.Tools.GameManager.tutorial!.EnemyOne.Transform.Position;
        var kills = 0;
        GameEventSystem.OnEnemyDied += (_, _) => kills++;

        game.Build(Hall(15, 25));
        game.Tools.EnemyManager.DestroyAllActiveEnemies();
        game.WaitForSpawn();
        // Standing for a second on the tutorial's floor spot and then where its first guard was
        // would set off a trigger left behind. The new level's own guards are removed first, so a
        // kill or a diamond could come from nowhere else.
        foreach (var place in new[] { At(2, 3), guardOne })
        {
            game.Player.Transform.Position = place;
            game.Run(1);
        }

        Assert.DoesNotContain(game.World.Scene.Root.FindAllBelow<EnemyTutorialScript>(), guard => guard.IsLive);
        Assert.Null(Hand(game));
        Assert.Equal((0, 0), (kills, game.Level.ActualDimondCount));
    }

    [Fact]
    public void The_hand_presses_and_lifts_in_every_cycle_and_starts_over_when_it_is_moved()
    {
        using var game = HeadlessGame.OnField(1);
        var hand = game.World.Scene.Root.FindBelow<HandTutorialScript>()!;
        // One tick puts the hand in mid-cycle, so the zero alphas below prove that placing it
        // starts the cycle over.
        game.Run(hand.tickDuration);

        game.Tools.ObjectPooling.SetTutorialHand(Vector3.Zero);

        Assert.Equal((0, 0), (hand.Finger.Color.A, hand.Circle.Color.A));
        // A cycle lasts two ticks: after the first the circle is fully shown, after the second it
        // is gone and the finger rests at the next place. Three cycles go B, A, B and show that
        // the places alternate.
        foreach (var place in new[] { hand.FingerPositionB, hand.FingerPositionA, hand.FingerPositionB })
        {
            game.Run(hand.tickDuration);
            Assert.Equal(1, hand.Circle.Color.A, 0.01f);
            game.Run(hand.tickDuration);
            Assert.Equal(place, hand.Finger.Transform.LocalPosition);
            Assert.Equal((1, 0), (hand.Finger.Color.A, hand.Circle.Color.A));
        }
    }

    [Fact]
    public void A_waiting_guard_looks_thirty_degrees_to_its_right_and_back_again()
    {
        using var game = HeadlessGame.OnField(1);
        var guard = game.Tools.GameManager.tutorial!.EnemyOne.Transform;

        // The yaws are awaited in turn, up to 6.1 seconds each: 325, then 30 degrees on to 355,
        // then back.
        foreach (var yaw in new[] { 325, 355, 325 })
            game.RunUntil(() => Math.Abs(guard.Yaw - yaw) < 0.001f, seconds: 6.1f);
    }

    private static Vector3? Hand(HeadlessGame game) => game.Tools.ObjectPooling.TutorialHandPosition;
}
