/*
 * Runs the real game on a virtual display with SDL's disk audio driver, so that what it would play
 * lands in a raw file which the test can measure. Preferences are written into the data folder
 * before the window driver gets that folder, because the game starts from them. The test then
 * polls the growing file until it holds enough loud samples, and checks the peak of each channel.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Hushstep.Engine.Audio;
using Hushstep.Engine.Storage;
using Hushstep.Game.Core;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Menus;
using Hushstep.Platform.Consent;

namespace Hushstep.WindowTests;

/// <summary>Listens to the real executable, whose audio driver writes to a file what it would play.</summary>
public sealed class SoundTests
{
    [Fact]
    public void The_menu_music_reaches_the_device_on_both_channels_and_below_full_scale()
    {
        using var data = new TemporaryFolder();
        StoreAPlayerWhoWantsOnlyMusic(data.Path);
        // Made empty beforehand because Read opens with FileMode.Open, which throws if the first
        // poll comes before the file exists.
        var recording = data.Write("output.raw", "");
        using var display = new VirtualDisplay();
        using var window = new WindowDriver(display, data.Path, WindowDriver.Screen, [], start =>
        {
            start.Environment["SDL_AUDIO_DRIVER"] = "disk";
            start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording;
            // Read takes the bytes as 32-bit floats, so this format and that method must change
            // together.
            start.Environment["SDL_AUDIO_FORMAT"] = "F32";
        });

        // Quiet samples don't count, so a silent lead-in only prolongs the wait.
        window.WaitUntil(() => Read(recording).Count(sample => Math.Abs(sample) > 0.02f) > Sound.SampleRate);

        // Samples are interleaved, so the index modulo the channel count tells the channel: with
        // two, samples 0, 2, 4 form one group and 1, 3, 5 the other.
        var channels = Read(recording).Index().GroupBy(at => at.Index % Sound.Channels, at => Math.Abs(at.Item));
        Assert.All(channels, channel => Assert.InRange(channel.Max(), 0.05f, 0.9f));
    }

    private static float[] Read(string recording)
    {
        // The game still has the file open for writing, so the share mode must allow a writer.
        using var file = File.Open(recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // The division rounds down, which leaves out a sample whose bytes are only partly written:
        // 10 bytes give 2 samples.
        var samples = new float[file.Length / sizeof(float)];
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    private static void StoreAPlayerWhoWantsOnlyMusic(string dataFolder)
    {
        using var file = new PreferenceFile(dataFolder);
        var record = new PlayerData { level = 5, sounds = false };
        file.Preferences.SetString(PlayerData.SAVE_KEY, JsonSerializer.Serialize(record));
        file.Preferences.SetInt(FirstOpenDirector.termsPrefsKey, BaseConstants.PRIVACY_POLICY_VERSION);
        file.Preferences.SetString(IConsentService.PurposeConsentsKey, LocalConsent.Accepted);
    }
}
