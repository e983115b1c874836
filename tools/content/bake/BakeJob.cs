using System.Security.Cryptography;
using System.Text;

namespace Findgrid.Content;

/// <summary>One file of the baked content: where it goes, what it is made from, and how to make it.</summary>
/// <param name="Path">Relative to the content folder, with forward slashes.</param>
/// <param name="Sources">Everything that decides the file's bytes, the version of its recipe included.</param>
public sealed record BakeJob(string Path, string Sources, Func<byte[]> Make)
{
    public string Fingerprint { get; } = Hash(Sources);

    public static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 12);
}
