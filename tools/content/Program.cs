/*
 * Runs the command named by the arguments, and turns a SourceException into one error line and
 * exit code 1.
 */
using System.CommandLine;
using Findgrid.Content;

var root = new RootCommand("Makes the game's content from the sources in data/.")
{
    BakeCommand.Create(),
    TablesCommand.Create(),
    WordListsCommand.Create(),
};

try
{
    // With the default handler on, the library would catch the exception before the clause below
    // could.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (SourceException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
