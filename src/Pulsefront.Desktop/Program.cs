using Pulsefront.Desktop.Launching;

return CommandLine.Run(args, Launcher.Play);
