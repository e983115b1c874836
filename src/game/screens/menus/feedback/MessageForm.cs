/*
 * Builds the message and email fields as one column and hands both back, so that the form using
 * them can read their text when it sends.
 */
namespace Zarvo.Findgrid;

/// <summary>The two fields of a message to the makers.</summary>
internal static class MessageForm
{
    public static Node Build(out TextField message, out TextField email) => Column(20,
        Hinted(Kit.Field(out message, multiline: true).Named("message"), "txt_message_placeholder"),
        Hinted(Kit.Field(out email).Named("email"), "txt_email_placeholder"));

    /// <summary>
    /// The placeholder takes the text key as its node name. The box must contain a TextField, or
    /// the lookup gives null and this throws.
    /// </summary>
    private static Node Hinted(Node box, string key)
    {
        Box(box.Find<TextField>()!.Placeholder).Named(key).With(new LocalizationManager());
        return box;
    }
}
