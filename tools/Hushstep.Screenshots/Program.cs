/*
 * Command-line entry that renders pictures into a folder: it builds one offscreen renderer, hands
 * it to a Studio and lets that run the shoots whose names match.
 */
using System.CommandLine;
using Hushstep.Desktop.Launch;
using Hushstep.Offscreen;
using Hushstep.Screenshots;

var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
var size = new SizeOption("The game's screen in pixels [default: 540x960]");
var only = new Option<string>("--only") { Description = "Run only the shoots whose Class.Method name holds this" };

var command = new RootCommand("Writes pictures of Hushstep's screens and scenes.") { folder, size, only };
command.SetAction(options =>
{
    using var offscreen = new OffscreenRenderer(options.GetValue(size) ?? new HostOptions().Screen);
    var studio = new Studio(offscreen, options.GetRequiredValue(folder));
    // Without a filter the empty string is passed, which every name contains, so all shoots run.
    // The exit code is 1 if one fails or none matches.
    return studio.RunShoots(options.GetValue(only) ?? "") ? 0 : 1;
});
return command.Parse(args).Invoke();
