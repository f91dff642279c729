/*
 * Runs the game; a StartupException becomes console text, a box and exit code 1.
 */
using Zorvel.Desktop;

try
{
    return Launcher.Run(CommandLine.Parse(args));
}
catch (StartupException failure)
{
    Console.Error.WriteLine(failure.Message);
    StartupMessage.Show(failure.Message, args);
    return 1;
}
