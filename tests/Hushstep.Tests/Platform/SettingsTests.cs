/*
 * Loads settings files from a temporary folder and checks that omitted keys keep their defaults,
 * and that a bad file ends in a ContentException fit to show as one line.
 */
using Hushstep.Engine.Storage;
using Hushstep.Platform;

namespace Hushstep.Tests.Platform;

public sealed class SettingsTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Keys_that_a_file_leaves_out_keep_their_defaults()
    {
        var path = _folder.Write("settings.json", """{"ads": "fail", "remoteConfigUrl": "values.json"}""");

        // Compares whole objects by value, so a default lost in any compared property fails too.
        Assert.Equal(new Settings { Ads = AdsMode.Fail, RemoteConfigUrl = "values.json" }, Settings.Load(path));
    }

    [Theory]
    [InlineData(null, "is missing")]
    [InlineData("{", "LineNumber")]
    [InlineData("""{"adz": "fill"}""", "adz")]
    [InlineData("""{"ads": "sometimes"}""", "ads")]
    [InlineData("""{"storeUrl": null}""", "storeUrl")]
    [InlineData("""{"studioUrl": "file:///bin/sh"}""", "studioUrl")]
    [InlineData("""{"remoteConfigUrl": "ftp://host.example/values"}""", "remoteConfigUrl")]
    public void A_wrong_file_gives_one_line_that_names_it_and_the_problem(string? text, string problem)
    {
        // A null text stands for no file: PathOf only gives the path, while Write also creates the
        // file.
        var path = text is null ? _folder.PathOf("settings.json") : _folder.Write("settings.json", text);

        var message = Assert.Throws<ContentException>(() => Settings.Load(path)).Message;

        // The path has to come first, so the reader sees at once which file to mend.
        Assert.StartsWith(path, message);
        Assert.Contains(problem, message);
        Assert.DoesNotContain('\n', message);
    }
}
