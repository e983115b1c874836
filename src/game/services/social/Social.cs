// TODO surface
namespace Zarvo.Findgrid;

public sealed partial class Social;
