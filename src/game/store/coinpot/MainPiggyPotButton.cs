// TODO surface
namespace Zarvo.Findgrid;

/// <summary>The piggy bank among the map's shortcuts.</summary>
public sealed partial class MainPiggyPotButton : Component
{
    public static Node Build() => new Node("piggy").With(new MainPiggyPotButton()).Sized(140, 170);
}
