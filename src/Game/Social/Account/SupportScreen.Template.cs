/*
 * Builds the support popup and keeps the controls that SupportScreen reads and disables. The
 * hidden _messageTmp1 label serves as storage for the trimmed message.
 */
namespace Qorvel.Social;

public sealed partial class SupportScreen
{
    private Button _closeButton = null!;
    private Button _sendButton = null!;
    private InputField _emailInput = null!;
    private InputField _messageInput = null!;
    private RtlLabel _messageTmp1 = null!;

    protected override SceneObject Compose() => Popup(
        Title("SettingsSupport"),
        _closeButton = CloseButton(),
        Labelled("SupportEmail", _emailInput = EmailField()),
        Labelled("SupportMessage", _messageInput = TextField("MessageField", "SupportPlaceholder", lines: 5, maxLength: 1000)),
        _messageTmp1 = TypedParagraph().Named("MessagePreview").Hidden(),
        _sendButton = TextButton("SendButton", "SupportSend", size: ButtonSize.Large, icon: "send"));

    /// <summary>
    /// Returns only the layout; the input itself is kept by the assignment inside the argument.
    /// </summary>
    private static ColumnLayout Labelled(string term, InputField field) => Column(8, BodyText(term), field).Aligned(Anchor.Left);
}
