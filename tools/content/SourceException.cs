namespace Findgrid.Content;

/// <summary>A fault in a source file, worded so that MSBuild and editors link to the line.</summary>
public sealed class SourceException(string file, int line, string reason) : Exception($"{file}({line}): error : {reason}");
