namespace Zarvo.Platform;

/// <summary>Every outside service of one run, handed to the game at boot.</summary>
/// <remarks>A further service is a property in a file of its own: <c>IFoo Foo => field ??= Own(new LocalFoo(this));</c></remarks>
public sealed partial class PlatformServices : IDisposable
{
    private readonly Stack<IDisposable> owned = [];

    private PlatformServices(string saveFolder, TimeProvider time, BuildValues build, Device device, Action<string> launch)
    {
        Folder = Path.Combine(saveFolder, "Services");
        Time = time;
        Build = build;
        Device = device;
        Journal = Own(new AnalyticsJournal(Path.Combine(Folder, "analytics.jsonl"), time));
        Analytics = new LocalAnalytics(Journal, Path.Combine(Folder, "installation.json"));
        RemoteConfig = Own(new FileRemoteConfig(Path.Combine(Folder, "remote-config.json"), time));
        Mail = new SmtpMail(build.Secrets, Path.Combine(Folder, "outbox"), time);
        Web = Own(new SystemWeb(launch, time));
    }

    /// <summary>The services of the run in progress.</summary>
    public static PlatformServices Current => Stage.Current.Service<PlatformServices>();

    /// <summary>Where the local services keep their files. It may not exist yet.</summary>
    public string Folder { get; }

    /// <summary>Nothing may reach the desktop around the game.</summary>
    public bool IsSandboxed { get; private init; }

    public TimeProvider Time { get; }

    public BuildValues Build { get; }

    public Device Device { get; }

    public AnalyticsJournal Journal { get; }

    public IAnalytics Analytics { get; set; }

    public IRemoteConfig RemoteConfig { get; set; }

    public IMail Mail { get; set; }

    public IWeb Web { get; set; }

    /// <summary>The local forms on this machine: its build values, its environment, its language and its browser.</summary>
    /// <exception cref="InvalidDataException">The build values cannot be read.</exception>
    public static PlatformServices Local(string saveFolder, TimeProvider time) =>
        new(saveFolder, time, BuildValues.Load(AppContext.BaseDirectory), Device.Detect(), SystemWeb.LaunchThroughSystem);

    /// <summary>The same forms cut off from this machine, so that a run behaves alike everywhere and opens nothing.</summary>
    public static PlatformServices Sandboxed(
        string saveFolder, TimeProvider time, BuildValues? build = null, Device? device = null) =>
        new(saveFolder, time, build ?? new BuildValues(), device ?? new Device(), _ => { }) { IsSandboxed = true };

    public void Dispose()
    {
        while (owned.TryPop(out var service))
            service.Dispose();
    }

    private T Own<T>(T service) where T : IDisposable
    {
        owned.Push(service);
        return service;
    }
}
