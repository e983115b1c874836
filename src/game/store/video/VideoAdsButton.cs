// TODO surface
namespace Zarvo.Findgrid;

/// <summary>Offers a rewarded video and, once it has been watched, raises the event of its id.</summary>
public sealed partial class VideoAdsButton : Component
{
    public string id = "";
    public Node button = null!;
    public Node? connectionMessage;

    /// <summary>The usual golden button with a play sign and a caption. It fills whatever size it is given.</summary>
    public static Node Build(string id, string captionKey) => Build(id, new Node("video").Fill()).Sized(600, 140);

    /// <summary>An offer with a face of its own, which must hold a button, and perhaps a message for when no video is ready.</summary>
    public static Node Build(string id, Node face, Node? connectionMessage = null) =>
        new Node(id + "Video").With(new VideoAdsButton { id = id, button = face, connectionMessage = connectionMessage })
            .Holding(face, connectionMessage);

    public void OnButtonClicked() { }
}
