/*
 * Hands the arguments to the command they name and turns a PlaytestException into a message and
 * exit code 1.
 */
using System.CommandLine;
using Findgrid.Playtesting;

var root = new RootCommand("Drives the real game without a window.")
{
    TourCommand.Create(),
    PlayCommand.Create(),
    MonkeyCommand.Create(),
    WindowCommand.Create(),
    ListenCommand.Create(),
    BenchCommand.Create(),
    ScreenshotCommand.Create(),
    LevelsCommand.Create(),
    PublishedCommand.Create(),
};

try
{
    // With the library's default handler on, exceptions would not reach the catch below.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (PlaytestException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
