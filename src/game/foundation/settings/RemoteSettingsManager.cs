namespace Zarvo.Findgrid;

/// <summary>Leaves remote values to <see cref="ServerManager"/>, and removes itself as it starts.</summary>
public sealed class RemoteSettingsManager : SingletonComponent<RemoteSettingsManager>
{
    protected override void OnStart() => Node.Destroy();
}
