/*
 * Fills a chat notice with a player's name and a phrase for what happened to them. The subtype set
 * on the row picks the phrase, and a change of language writes it again through the same method.
 */
namespace Qorvel.Social;

/// <summary>Tells that somebody joined, left or was removed.</summary>
public sealed class ChatNotification : ChatRow
{
    private RtlLabel _name = null!;
    private Label _event = null!;

    protected override IEnumerable<TextGraphic> MessageTexts => [_name, _event];

    public override void SetDataMessage(string messageContent)
    {
        // The phrase comes from SubType, so the chat has to set the subtype before it calls this.
        _name.Text = messageContent;
        OnLocalize();
    }

    public override void OnLocalize()
    {
        string? term = SubType switch
        {
            TypeChatTeam.Join => "JoinToTeam",
            TypeChatTeam.Leave => "LeaveTeam",
            TypeChatTeam.Delete => "OutOfTeam",
            _ => null,
        };
        if (term is null)
            _event.Text = "";
        else
            _event.SetTerm(term);
    }

    protected override SceneObject Compose()
    {
        _name = TypedText().Font(TypeScale.Caption).Colored(Palette.Sunlight).AtMost(440);
        return Owner.Tall(76).Holding(
            Row(12, _name, _event = Caption().Colored(Palette.Cream)).Padded(Insets.Symmetric(34, 0)).Tall(72)
                .With(new Image(Shapes.DarkPill)));
    }
}
