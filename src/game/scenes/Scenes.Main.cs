// TODO surface
namespace Zarvo.Findgrid;

public static partial class Scenes
{
    private static Node Main() => Box();
}
