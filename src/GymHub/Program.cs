/*
 * Turns the arguments into one command and its outcome into the process's exit code. Commands that
 * need no window return from the switch; only the tour and the game go on to the display check.
 */
using GymHub;
using GymHub.Engine.Raylib;

var command = CommandLine.Parse(args);
switch (command.Kind)
{
    case CommandKind.Help:
        Console.WriteLine(CommandLine.Usage);
        return 0;
    case CommandKind.Version:
        Console.WriteLine($"gymhub {AppVersion.Text}");
        return 0;
    case CommandKind.Icons:
        return IconFiles.Write(command.Folder!);
    case CommandKind.Invalid:
        Console.Error.WriteLine($"gymhub: {command.Error}");
        Console.Error.WriteLine(CommandLine.Usage);
        // 2 sets a wrong command line apart from a run that failed with 1.
        return 2;
}

// Opening a window without a display crashes inside native code, past any handler: check first.
if (!DisplayCheck.HasDisplay())
{
    Console.Error.WriteLine("gymhub: no display found (DISPLAY/WAYLAND_DISPLAY unset); run it on a desktop or under xvfb-run");
    return 1;
}

return command.Kind == CommandKind.Tour ? Tour.Run(command.Folder!) : RunLoop.Run();
