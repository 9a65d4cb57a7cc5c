/*
 * Names the panels; an ElementAnim reacts only to its own value.
 */
namespace Qorvel.WordGame.Support.Elements;

public enum PanelType
{
    Activity,
    Pig,
    Rank,
}
