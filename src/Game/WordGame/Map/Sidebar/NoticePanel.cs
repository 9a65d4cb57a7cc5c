/*
 * Fills a tab with a header and, in place of a list, one icon with a message, both given by the
 * caller.
 */
using Qorvel.WordGame.Support.Elements;

namespace Qorvel.WordGame.Map.Sidebar;

/// <summary>A tab that has nothing to list.</summary>
public sealed class NoticePanel(string titleTerm, string icon, string messageTerm) : BasePanel
{
    protected override SceneObject Compose() =>
        Owner.Holding(Tilework(), HeaderBar(Title(titleTerm)), Notice(icon, Paragraph(messageTerm)).At(0, 200));
}
