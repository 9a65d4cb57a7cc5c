namespace Qorvel.Social;

/// <summary>Tells that somebody joined, left or was removed.</summary>
public sealed class ChatNotification : Component, IChatElement
{
    private RtlLabel _name = null!;
    private Label _event = null!;

    public TypeChatTeam GetTypeChat { get; private set; } = TypeChatTeam.Join;

    public long SenderId => -1;

    public void SetDataMessage(string playerName, TypeChatTeam subType)
    {
        (_name.Text, GetTypeChat) = (playerName, subType);
        OnLocalize();
    }

    public void OnLocalize() => _event.SetTerm(GetTypeChat switch
    {
        TypeChatTeam.Leave => "LeaveTeam",
        TypeChatTeam.Delete => "OutOfTeam",
        _ => "JoinToTeam",
    });

    protected override SceneObject Compose()
    {
        _name = TypedText().Font(TypeScale.Caption).Colored(Palette.Sunlight).AtMost(440);
        return Owner.Tall(76).Holding(
            Row(12, _name, _event = Caption().Colored(Palette.Cream)).Padded(Insets.Symmetric(34, 0)).Tall(72)
                .With(new Image(Shapes.DarkPill)));
    }
}
