using Microsoft.Extensions.Configuration;

namespace Zarvo.Platform;

/// <summary>What differs from one build of the game to another: findgrid.json, overridden by FINDGRID_* variables.</summary>
public sealed partial record BuildValues
{
    public const string FileName = "findgrid.json";

    public string ProductName { get; init; } = "Findgrid";

    public string Version { get; } = typeof(BuildValues).Assembly.GetName().Version!.ToString(3);

    public string PackageId { get; init; } = "com.zarvo.findgrid";

    public StoreKind StoreKind { get; init; } = StoreKind.Other;

    /// <summary>The address of an application's store page, up to where its package name goes.</summary>
    public string StorePageAddress { get; init; } = "https://play.google.com/store/apps/details?id=";

    /// <summary>The maker's products: store package names by short id.</summary>
    public Dictionary<string, string> Products { get; init; } = [];

    public string SupportMailbox { get; init; } = "";

    public string FeedbackMailbox { get; init; } = "";

    public string AnalyticsKey { get; init; } = "";

    public bool Debug { get; init; }

    public Secrets Secrets { get; init; } = new();

    /// <summary>Reads the file in <paramref name="folder"/>. FINDGRID_STORE_KIND, for one, overrides "storeKind".</summary>
    /// <exception cref="InvalidDataException">The file or a variable holds something that is not a build value.</exception>
    public static BuildValues Load(string folder, string variablePrefix = "FINDGRID_")
    {
        try
        {
            var variables = new ConfigurationBuilder().AddEnvironmentVariables(variablePrefix).Build().AsEnumerable()
                .Select(variable => KeyValuePair.Create(variable.Key.Replace("_", ""), variable.Value))
                .DistinctBy(variable => variable.Key, StringComparer.OrdinalIgnoreCase);
            var environment = new ConfigurationBuilder().AddInMemoryCollection(variables).Build();
            var layers = new ConfigurationBuilder()
                .AddJsonFile(Path.GetFullPath(Path.Combine(folder, FileName)), optional: true)
                .AddConfiguration(environment)
                .Build();
            return (layers.Get<BuildValues>() ?? new()) with { Secrets = environment.Get<Secrets>() ?? new() };
        }
        catch (Exception failure) when (failure is InvalidDataException or InvalidOperationException or IOException)
        {
            throw new InvalidDataException($"The build values in {FileName} cannot be used: {failure.Message}", failure);
        }
    }
}
