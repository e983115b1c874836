namespace Zarvo.Findgrid;

public sealed partial class VideoAdsButton
{
    /// <summary>The usual golden button with a play sign and a caption. It fills whatever size it is given.</summary>
    /// <param name="explainsAbsence">Says so while no video is ready, rather than leave its place empty.</param>
    public static Node Build(string id, string captionKey, bool explainsAbsence = false)
    {
        var face = Kit.VideoButton(captionKey);
        var size = face.Size;
        var message = explainsAbsence ? Kit.Text("txt_video_not_ready", TextStyle.Body.Soft with { Size = 36 }).Fill() : null;
        return Build(id, face.Fill(), message).Sized(size.X, size.Y);
    }

    /// <summary>An offer with a face of its own, which must hold a button, and perhaps a message for its absence.</summary>
    public static Node Build(string id, Node face, Node? connectionMessage = null)
    {
        var offer = new VideoAdsButton { id = id, button = face, connectionMessage = connectionMessage };
        face.Out(out Button button);
        button.Clicked += offer.OnButtonClicked;
        return Box(face, connectionMessage).Named(id + "Video").With(offer);
    }
}
