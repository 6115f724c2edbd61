/*
 * Ends an installer call with exit code 0 before the command line is read or anything is opened.
 */
using Pulsefront.Desktop.Launching;

return InstallerHooks.AreCalling(args) ? 0 : CommandLine.Run(args, Launcher.Play);
