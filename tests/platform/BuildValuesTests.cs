namespace Findgrid.Tests.Platform;

public class BuildValuesTests
{
    [Fact]
    public void TheEnvironmentOverridesTheFileAndAloneGivesSecrets()
    {
        using var bench = new ServiceBench();
        bench.Write(BuildValues.FileName, """
            { "productName": "Lettergrid", "storeKind": "appStore", "products": { "lg": "com.zarvo.lettergrid" },
              "mailHost": "file.example", "secrets": { "mailHost": "file.example" } }
            """);
        Environment.SetEnvironmentVariable("OVERRIDE_TEST_STORE_KIND", "GooglePlay");
        Environment.SetEnvironmentVariable("OVERRIDE_TEST_MAIL_PASSWORD", "open sesame");

        var build = BuildValues.Load(bench.Folder, "OVERRIDE_TEST_");

        Assert.Equal(("Lettergrid", StoreKind.GooglePlay), (build.ProductName, build.StoreKind));
        Assert.Equal("com.zarvo.lettergrid", build.Products["lg"]);
        Assert.Equal(("", "open sesame"), (build.Secrets.MailHost, build.Secrets.MailPassword));
        Assert.DoesNotContain("sesame", build.ToString());
    }

    [Theory]
    [InlineData("{ nonsense")]
    [InlineData("""{ "storeKind": "bazaar" }""")]
    public void UnusableValuesNameTheirFile(string json)
    {
        using var bench = new ServiceBench();
        bench.Write(BuildValues.FileName, json);

        Assert.Contains("findgrid.json", Assert.Throws<InvalidDataException>(() => BuildValues.Load(bench.Folder)).Message);
    }
}
