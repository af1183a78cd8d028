// Joined before parsing, so that the help has somewhere to appear.
Terminal.Join();
return LaunchOptions.Run(args, Launcher.Play);
