/*
 * Passes each line with its severity to the current stage's options, looked up per call, so
 * nothing is stored here.
 */
namespace Zarvo.Engine;

/// <summary>The log of the current run.</summary>
public static class Log
{
    public static void Info(string line) => Stage.Current.Options.Log(Severity.Info, line);

    public static void Warning(string line) => Stage.Current.Options.Log(Severity.Warning, line);

    public static void Error(string line) => Stage.Current.Options.Log(Severity.Error, line);
}
