/// <summary>Starts the engine's online services. Nothing waits for them, and a failure is only logged.</summary>
public sealed class InitializeOnlineServices : Component
{
    public string environment = "production";

    protected override void OnStart()
    {
        try
        {
            Services.Analytics.Start(Backend.Engine, environment);
        }
        catch (Exception failure)
        {
            Log.Info(failure.Message);
        }
    }
}
