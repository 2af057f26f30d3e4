/*
 * Renders the recipes of the sound bank and measures the resulting stereo frames. Effects and
 * music share the level check in AssertWellLevelled; effects must also begin and end near zero,
 * whereas the music is tested as a loop, with its end joined to its start.
 */
using Hushstep.Content.Sounds;
using Hushstep.Engine.Audio;
using Hushstep.Game.Core;

namespace Hushstep.Tests.Content;

public sealed class SoundBankTests
{
    /// <summary>
    /// Both lists are sorted and compared whole, so a missing, surplus or doubled id fails.
    /// </summary>
    [Fact]
    public void Every_sound_id_has_a_recipe() => Assert.Equal(
        typeof(Sounds).GetFields().Select(id => (string?)id.GetValue(null)).Order(),
        SoundBank.All.Select(sound => sound.Id).Order());

    [Fact]
    public void Every_effect_is_audible_has_headroom_and_starts_and_ends_in_silence() =>
        Assert.All(SoundBank.All.Where(sound => sound.Id != Sounds.MenuMusic), sound =>
        {
            var frames = sound.Render();

            AssertWellLevelled(frames);
            Assert.All(frames[..2].Concat(frames[^100..]), frame => Assert.InRange(frame.Length(), 0, 0.002f));
        });

    [Fact]
    public void The_music_is_long_and_has_neither_a_jump_nor_a_gap_where_it_repeats()
    {
        var loop = SoundBank.All.Single(sound => sound.Id == Sounds.MenuMusic).Render();

        AssertWellLevelled(loop);
        Assert.True(loop.Length >= 20 * Sound.SampleRate);

        // A click is a sudden change of slope, so the join is held against the stretch that leads up to it.
        Vector2[] across = [.. loop[^1000..], .. loop[..2]];
        // The second difference is zero on a straight line: 0, 1, 2 gives 0, but 0, 1, 5 gives 3.
        // Only the last two triples reach over the join.
        var kinks = across.Zip(across[1..], across[2..]).Select(at => (at.First - 2 * at.Second + at.Third).Length()).ToArray();
        Assert.InRange(kinks[^2..].Max(), 0, 2 * kinks[..^2].Max());
        // Silence around the join would pass the test above, so it is ruled out here.
        Assert.True(across.Max(frame => frame.Length()) > 0.01f);
    }

    private static void AssertWellLevelled(Vector2[] frames)
    {
        Assert.InRange(frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))), 0.1f, 0.85f);
        // A mean away from zero would be a constant offset, which uses up headroom unheard.
        Assert.Equal(0, frames.Average(frame => frame.X + frame.Y), tolerance: 0.001f);
    }
}
