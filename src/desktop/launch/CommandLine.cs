/*
 * Turns the arguments into LaunchOptions and hands them to the play function, whose result becomes
 * the exit code. Run parses once, then either invokes the command or reports the first mistake on
 * the error stream and returns 2. ParseSize and Side check the window size during parsing, so a
 * bad one never reaches play.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using SkiaSharp;

namespace Findgrid;

/// <summary>Reads the flags, and answers by itself for --help, --version and mistakes.</summary>
internal static class CommandLine
{
    private const int BadUsage = 2;
    private const int ShortestSide = GameWindow.ShortestSide;
    private const int LongestSide = 8192;

    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var saveFolder = new Option<string?>("--save-dir")
        {
            HelpName = "DIR",
            Description = "Keep saves and logs in this folder instead of your data folder",
        };
        var size = new Option<SKSizeI?>("--size")
        {
            HelpName = "WxH",
            Description = "Open the window at this size, such as 540x960",
            CustomParser = ParseSize,
        };
        var command = new RootCommand("Findgrid: find the things in the picture in a grid of letters.") { saveFolder, size };
        command.SetAction(flags => play(new LaunchOptions(flags.GetValue(saveFolder), flags.GetValue(size))));

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is not [var mistake, ..])
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        Console.Error.WriteLine($"{mistake.Message.TrimEnd('.')}; see --help.");
        return BadUsage;
    }

    private static SKSizeI? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // 540x960 passes; 540x, 540x960x2 and 100x960 fail, by an empty side, a third part and a
        // side below 240.
        if (text.Split('x', 'X') is [var width, var height] && Side(width) is { } across && Side(height) is { } down)
            return new SKSizeI(across, down);

        argument.AddError($"--size takes WxH with sides from {ShortestSide} to {LongestSide}, not '{text}'");
        return null;
    }

    private static int? Side(string text) =>
        int.TryParse(text, out var side) && side is >= ShortestSide and <= LongestSide ? side : null;
}
