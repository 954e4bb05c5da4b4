/*
 * Runs the game, or prints the help or else the version; a refusal meant for the player goes to
 * standard error with exit code 1, other exceptions pass through.
 */
using FifthWheel.Desktop.Hosting;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Storage;

Log.Written += new ConsoleLog().Write;

try
{
    var options = LaunchOptions.Parse(args);
    if (options.ShowHelp)
        Console.WriteLine(LaunchOptions.Help);
    else if (options.ShowVersion)
        Console.WriteLine($"Fifth Wheel {App.Version}");
    else
        DesktopHost.Run(options);
    return 0;
}
catch (Exception refusal) when (refusal is LaunchException or DataFolderInUseException)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
