return LaunchOptions.Run(args, Launcher.Play);
