// TODO surface: delete this file when the real types arrive.
namespace Zarvo.Findgrid;

public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    public static T Instance => null!;
}

public sealed partial class Settings;

public sealed partial class Localization;
