/*
 * Lets CommandLine parse the arguments and Launcher play; the result is the exit code.
 */
using Hushstep.Desktop.Launch;

return CommandLine.Run(args, Launcher.Run);
