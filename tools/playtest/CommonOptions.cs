/*
 * Makes a new option on each call, which a command both lists among its own and uses as the key to
 * read the parsed value.
 */
using System.CommandLine;

namespace Findgrid.Playtesting;

/// <summary>Options that several commands take.</summary>
internal static class CommonOptions
{
    public static Option<string> Language() =>
        new Option<string>("--language") { Description = "The language to play in.", DefaultValueFactory = _ => "en" }
            .AcceptOnlyFromAmong([.. Languages.All]);

    public static Option<(int Width, int Height)> Size() => new("--size")
    {
        Description = "The window in pixels, as WxH.",
        DefaultValueFactory = _ => new PlaytestOptions().Size,
        CustomParser = result =>
        {
            // The text must split into exactly two whole numbers above zero: "540x960" passes,
            // while "540", "0x960" and "1x2x3" end in the error.
            if (result.Tokens[0].Value.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height)
                && Math.Min(width, height) > 0)
            {
                return (width, height);
            }

            result.AddError("A size is written like 540x960.");
            return default;
        },
    };
}
