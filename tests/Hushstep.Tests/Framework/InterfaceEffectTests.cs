/*
 * Checks the small interface effects one by one: the intro, flying coins, pulses, movers, sprite
 * sheets, scrolling materials, text links and the blur. Most tests build the effect in code, run
 * the host for a chosen time and read the result from the objects themselves. The blur is a plain
 * function on pixels and needs no running time.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;
using Hushstep.Game.UI.Framework;
using Hushstep.Tests.Engine;

namespace Hushstep.Tests.Framework;

public sealed class InterfaceEffectTests : InterfaceTest
{
    [Fact]
    public void The_intro_keeps_its_times_and_completes_for_a_subscriber_only_once()
    {
        var intro = Root.Add(new LoadGameIntroScript
        {
            screenId = EScreenId.IntroScreen,
            PanelCanvasGroup = Box(Root, "Logo").Add<CanvasGroup>(),
            ParticleSystem = Box(Root, "Particles"),
        });
        LoadGameIntroScript.OnIntroStart += () => Trace.Add($"Start {World.Time.Now:F2}");
        LoadGameIntroScript.OnIntroComplete += () => Trace.Add($"Complete {World.Time.Now:F2}");

        intro.FadeIn();
        Host.Run(seconds: 1);
        Assert.Equal((0, true), (MathF.Round(intro.PanelCanvasGroup.Alpha, 3), intro.ParticleSystem.IsActive));
        Host.Run(seconds: 2);
        Assert.Equal((1, false), (intro.PanelCanvasGroup.Alpha, intro.ParticleSystem.IsActive));
        // The second intro starts at 3 s and would complete at about 5.2 s, well within the run.
        // No second completion is traced, as the subscriber is let go after the first, while the
        // start subscriber is kept.
        intro.FadeIn();
        Host.Run(seconds: 3);

        AssertTrace("Start 0.10", "Complete 2.20", "Start 3.10");
    }

    [Fact]
    public void Five_pooled_coins_fly_and_stopping_takes_back_only_those_in_the_air()
    {
        var coins =
            new CoinAnimator { coinObject = coin => coin.Add<Image>(), spawnTime = 1, duration = 0.5f, spread = 30 };
        var arrived = 0;
        coins.OnCoinCollect += () => arrived++;
        var goal = new Vector3(100, 900, 0);

        coins.Animate(from: Vector3.Zero, goal, amount: 400, Root.Transform, NewComponent());
        Host.Run(seconds: 0.3f);
        coins.StopAnimation();
        // Two coins have been made by now, and both are in the air. Stopping switches them off but
        // keeps them as children, ready for use again.
        Assert.Equal([false, false], Root.Children.Select(coin => coin.IsActive));
        Host.Run(seconds: 2);

        // Stopping does not cancel the coins still to be launched: the other three of the five fly
        // and arrive. They need only one new object, since the two taken back are used again.
        Assert.Equal((3, 3), (arrived, Root.Children.Count));
        Assert.All(Root.Children, coin => Assert.True(Vector3.Distance(goal, coin.Transform.Position) < 0.01f));
    }

    [Fact]
    public void A_pulse_swells_from_the_first_scale_it_was_given_and_stands_still_while_paused()
    {
        var pulse = NewObject().Add(TransformEffects.Pulse(peakScale: 2, period: 1));
        // Init takes the scale of 1 as its base before the next line sets zero. A base read any
        // later would be zero, and the pulse could not be seen.
        pulse.Init();
        pulse.Transform.LocalScale = Vector3.Zero;

        Host.Run(seconds: 0.5f);
        pulse.pause = true;
        Host.Run(seconds: 0.3f);
        Assert.Equal(2, pulse.Transform.LocalScale.X, 0.001);

        pulse.pause = false;
        // The pause held the pulse at its peak, so this half second finishes the period of 1 s and
        // brings it back to the base.
        Host.Run(seconds: 0.5f);
        Assert.Equal(1, pulse.Transform.LocalScale.X, 0.001);
    }

    /// <summary>
    /// The second number of a keyframe is its time in the round, not a length: at 1.5 s the mover
    /// is halfway between the keys at 1 and 2. At 2.5 s it is half a second into a new round from
    /// the origin.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5, 0)]
    [InlineData(1.5f, 10, 10)]
    [InlineData(2.5f, 5, 0)]
    public void A_mover_runs_through_its_keyframes_and_starts_over(float seconds, float x, float y)
    {
        var mover =
            NewObject().Add(new TransformMover { transformMoves = [new(new(10, 0, 0), 1), new(new(10, 20, 0), 2)] });

        Host.Run(seconds);

        Assert.True(Vector3.Distance(new Vector3(x, y, 0), mover.Transform.LocalPosition) < 0.01f);
    }

    [Fact]
    public void A_sprite_sheet_wraps_and_never_skips_a_sprite()
    {
        var image = Root.Add<Image>();
        Root.Add(new SpriteSheet
        {
            image = image,
            sprites = [new VectorSprite("a"), new VectorSprite("b"), new VectorSprite("c")],
            switchTime = 0.001f,
            currentIndex = 1,
        });

        // The sprite is noted before each step. A step lasts many times the switch time, yet moves
        // the sheet on by just one sprite.
        for (var i = 0; i < 3; i++, Host.Step())
            Trace.Add($"{image.Sprite}");

        AssertTrace("b", "c", "a");
    }

    [Fact]
    public void A_scrolling_material_leaves_the_shared_one_alone()
    {
        var shared = new Material();
        var renderer = NewObject().Add(new MeshRenderer { Material = shared });
        renderer.Object.Add<ArrowMaterialAnimator>();

        Host.Run(seconds: 2);

        // The offset moves by -1 a second and is not wrapped. The renderer ends up with a material
        // of its own, which is why it is read back from the renderer here.
        Assert.Equal(-2, renderer.Material!.GetTextureOffset(Material.BaseMap).X, 0.001);
        Assert.Equal(Vector2.Zero, shared.GetTextureOffset(Material.BaseMap));
    }

    [Fact]
    public void Links_in_wrapped_text_open_where_they_stand_and_can_be_recoloured()
    {
        var label = Box(Root, "Text").Add(new Label
        {
            Text =
                """Read <link="https://a.example/">the terms</link> and then <link="https://b.example/">this</link>""",
            Wraps = true,
        });
        var links = label.Object.Add<TextLinkHandler>();

        // The first letter belongs to no link, so this tap must open nothing.
        Host.Tap(label.ScreenPointOf(index: 0));
        Host.Click("this");
        Host.Click("the terms");
        var history = links.SetLinkToColor(linkIndex: 1, Color.Black);

        Assert.Equal(["b.example", "a.example"], Host.OpenedAddresses.Select(address => address.Host));
        Assert.Equal("this", string.Concat(label.ShownText.Where((_, i) => label.GetCharacterColor(i) == Color.Black)));
        // There is one entry for each letter of "this", holding the colours from before that
        // letter was changed, so the counts of black run from 0 to 3.
        Assert.Equal([0, 1, 2, 3], history.Select(colors => colors.Count(color => color == Color.Black)));
    }

    [Fact]
    public void The_blur_averages_both_ways_and_repeats_the_edge()
    {
        var picture = new PixelSprite(3, 2);
        picture.Pixels[0] = 180;

        BoxBlur.Apply(picture, radius: 1, iterations: 1);

        // The pass along the row turns 180, 0, 0 into 120, 60, 0, as the edge pixel counts twice.
        // The pass down the columns then gives (120 + 120 + 0) / 3 = 80 above and 120 / 3 = 40
        // below.
        Assert.Equal(
            [80, 40, 0, 40, 20, 0], picture.Pixels.Chunk(PixelSprite.BytesPerPixel).Select(pixel => (int)pixel[0]));
    }
}
